namespace Cinderdeep;

/// <summary>Marks a field that <see cref="SimpleInjectContainer"/> fills with the service registered under the field's type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class Inject : Attribute;
