namespace Cinderdeep;

/// <summary>The interface's colours and measures, in reference pixels on a grid of 8.</summary>
public static class Theme
{
    public const float Gap = 8, Margin = 16;
    public const float ControlHeight = 48, SmallControlHeight = 36, SlotSize = 72, IconSize = 28;
    public const float SmallText = 15, BodyText = 18, HeadingText = 21, TitleText = 25;

    public static readonly Color
        Ink = Color.Rgb(0x2b1d1a),
        Cream = Color.Rgb(0xf4ead5),
        Muted = Color.Rgb(0xa5adc6),
        Ember = Color.Rgb(0xf08a3c),
        Gold = Color.Rgb(0xffd36b),
        Gain = Color.Rgb(0x7ddc6e),
        Refusal = Color.Rgb(0xf2645a),
        Sky = Color.Rgb(0x6cc4f5),
        Night = Color.Rgb(0x12141f),
        Scrim = Color.Rgb(0x0b0d16, 0.72f);

    /// <summary>Window sizes. A height of 0 fits the content.</summary>
    public static readonly Vector2 Dialog = new(480, 0), WideDialog = new(680, 0), Medium = new(840, 600), Large = new(1168, 664);
}
