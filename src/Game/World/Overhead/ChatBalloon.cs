namespace Cinderdeep;

/// <summary>What a player has just said, in a balloon that fits it.</summary>
public sealed class ChatBalloon : Component
{
    public const float MaxWidth = 360;

    /// <summary>Lines keep joining a balloon for as long as its player keeps talking, so the oldest have to give way.</summary>
    const int MostLines = 5;

    public Label content = null!;
    public Image contentBox = null!;
    public Vector2 padding;

    public string ContentTxt => content.Text;

    public void Init(string text)
    {
        content.Text = string.Join('\n', text.Split('\n').TakeLast(MostLines));
        var size = new Vector2(MathF.Min(content.PreferredWidth, MaxWidth), content.HeightAt(MaxWidth));
        content.RectTransform.Size = size;
        contentBox.RectTransform.Size = size + 2 * padding;
    }
}
