namespace Cinderdeep;

/// <summary>A mark that <see cref="NewMarkManager"/> shows while something of its kind waits for the player.</summary>
public sealed class UI_NewMark : Component
{
    public NewMarkManager.NewMarkKind newMarkKind;
}
