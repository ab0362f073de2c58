namespace Cinderdeep;

/// <summary>A notifier made with room for many names.</summary>
public sealed class ChangeNotifier() : Vx.Data.ChangeNotifier(100);
