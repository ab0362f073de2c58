namespace Cinderdeep;

/// <summary>A marker that effect templates may carry. It does nothing: the pool ends their lives.</summary>
public sealed class PEDestoryTimed : Component;
