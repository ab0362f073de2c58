namespace Cinderdeep.Engine;

/// <summary>Marks run-time state, such as a cache, that a copy of the component starts without.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Marks a plain class whose objects belong to the component that holds them, and are copied with it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;
