using static Cinderdeep.UI_CurrencyTxt;

namespace Cinderdeep;

public static partial class Kit
{
    /// <summary>An amount that the player holds, always current. One that <paramref name="counts"/> runs up to a new amount.</summary>
    public static SceneObject Currency(CurrencyType type, bool counts = false)
    {
        var (icon, width) = type switch
        {
            CurrencyType.Gold => ("icons/gold", 136),
            CurrencyType.Gem => ("icons/gem", 108),
            CurrencyType.GoldenKey => ("icons/golden_key", 84),
            _ => ("icons/exp", 96),
        };
        var amount = Label().OneLine().With(new UI_CurrencyTxt { Currency = type, needAni = counts });
        return Row(Icon(icon, 34).At(Anchor.Left, -4), amount).Named($"{type}").On("ui/status").Justify(Align.End)
            .Pad(new Edges(36, 12, 0, 0)).MinWidth(width).Height(Theme.SmallControlHeight);
    }
}
