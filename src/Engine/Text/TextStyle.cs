namespace Cinderdeep.Engine;

/// <summary>How a text is set, apart from its colour.</summary>
/// <param name="Size">The font size in reference pixels.</param>
public readonly record struct TextStyle(float Size, bool Bold = false)
{
    public Align Horizontal { get; init; }

    public Align Vertical { get; init; } = Align.Center;

    /// <summary>Whether colour tags are read. Off for anything that a player wrote.</summary>
    public bool Markup { get; init; } = true;

    /// <summary>Longer text ends in an ellipsis; a single line shrinks a little first. 0 is no limit.</summary>
    public int MaxLines { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public float LineHeight => MathF.Round(Size * 1.35f);
}
