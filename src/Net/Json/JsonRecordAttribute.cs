namespace JsonCodeGenParser;

/// <summary>Has the build generate <c>{Record}_Parser</c>, which reads every public field from the JSON key of the same name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class JsonRecordAttribute : Attribute;
