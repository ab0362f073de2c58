namespace Cinderdeep.Engine;

/// <summary>What lies below this object shows, and is hit, only inside its rectangle.</summary>
public sealed class Mask : Component;
