/*
 * Builds the objects that float above figures, each named after the pool key it belongs to. Gauges
 * and floating texts are drawn by renderers in the world, while name plates and balloons are
 * interface elements on a world canvas. Each builder makes the parts and hands them to one
 * component, such as GageBar or ChatBalloon, which does the work from then on. What is set here is
 * therefore the resting layout, and those components move, size or colour the parts later.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>The templates of what is drawn over the figures: gauges, name plates, balloons and floating texts.</summary>
public static class OverheadTemplates
{
    /// <summary>
    /// The path must match the child that OnCanvas names "Canvas" and the box inside it.
    /// </summary>
    static readonly Clip BalloonPop = Clip.Once("Pop", 0.18f).Part("Canvas/Box").Scale(0.6f, (1, 1, Ease.Back));

    // The shield's bar lies between the health gauge's frame and its bar, so that the two read as one gauge.
    public static SceneObject HealthGauge() => Gauge(PoolKeys.GageBar, DrawOrder.Gauge + 2, Theme.Gain, Theme.Gold, Theme.Refusal);

    public static SceneObject ShieldGauge() => PlainGauge(PoolKeys.ShieldBar, Color.Rgb(0xcfe6ff));

    public static SceneObject WorkGauge() => PlainGauge(PoolKeys.WorkingGageBar, Theme.Sky);

    public static SceneObject NamePlate()
    {
        var name = Label().TextSize(16).Plain().OneLine().Centered().Outlined();
        var guild = Label().TextSize(14).Tinted(Theme.Sky).Plain().OneLine().Centered().Outlined().Size(200, 20);
        var mark = Box().Size(12).On("ui/online");
        var sizer = name.Add(new TextSizer { Text = name.Get<Label>(), MaxSize = new(200, 24) });
        guild.RectTransform.AnchoredPosition = new(0, -19);
        // With its pivot at the right edge, the mark ends where UnitName puts it: for a name 100
        // wide at -50 - 2.5 = -52.5, however wide the mark is.
        mark.RectTransform.Pivot = new(1, 0.5f);
        return OnCanvas(PoolKeys.UnitName, DrawOrder.Plate, name, guild, mark).With(new UnitName
        {
            nameTxt = name.Get<Label>(),
            guildTxt = guild.Get<Label>(),
            sizer = sizer,
            onlineMark = mark.Get<Image>(),
            onlineMarkSp = Art.Sprite("ui/online"),
            offlineMarkSp = Art.Sprite("ui/offline"),
        });
    }

    public static SceneObject Balloon()
    {
        var text = Label().TextSize(17).Tinted(Theme.Ink).Plain().Lines(10);
        // The pivot at the bottom keeps the lower edge at 20, so the balloon grows upwards as
        // lines are added. The tail hangs 9 below that edge.
        var box = Box(Picture("ui/balloon_tail").At(Anchor.Bottom, 0, -9), text).On("ui/balloon");
        (box.RectTransform.Pivot, box.RectTransform.AnchoredPosition) = (new(0.5f, 0), new(0, 20));
        // ChatBalloon adds the padding on both sides: a text of 100 by 20 gets a box of 128 by 36.
        return OnCanvas(PoolKeys.ChatObj, DrawOrder.Balloon, box).With(
            new ChatBalloon { content = text.Get<Label>(), contentBox = box.Get<Image>(), padding = new(14, 8) },
            new ClipPlayer { Clip = BalloonPop });
    }

    /// <summary>
    /// A pop above 1 starts large and shrinks to rest, while the 0.5 of UpwardText grows into
    /// place. Damage is sorted one step higher, so it covers the other texts.
    /// </summary>
    public static SceneObject DamageText() =>
        Floating(PoolKeys.DamObj, 28, DrawOrder.FloatingText + 1, new() { pop = 1.9f, startHeight = 0, rise = 1, scatter = 1.3f });

    public static SceneObject UpwardText() =>
        Floating(PoolKeys.UpwardTxt, 19, DrawOrder.FloatingText, new() { pop = 0.5f, startHeight = 0.9f, rise = 1.4f, scatter = 0.6f });

    /// <summary>
    /// With the same colour three times, GageBar's blending changes nothing as the gauge empties.
    /// </summary>
    static SceneObject PlainGauge(string name, Color color) => Gauge(name, DrawOrder.Gauge + 1, color, color, color);

    /// <summary>
    /// Frame and bar are separate children, because GageBar scales and shifts the bar while the
    /// frame stays put.
    /// </summary>
    static SceneObject Gauge(string name, int barOrder, Color full, Color half, Color low)
    {
        var frame = new SpriteRenderer { Sprite = Art.Sprite("fx/gauge_frame"), SortingOrder = DrawOrder.Gauge };
        var bar = new SpriteRenderer { Sprite = Art.Sprite("fx/gauge_bar"), SortingOrder = barOrder };
        return new SceneObject(name).With(new SceneObject("Frame").With(frame), new SceneObject("Bar").With(bar))
            .With(new GageBar { gageBG = frame, gageBar = bar, fullColor = full, halfColor = half, lowColor = low });
    }

    // The canvas is a child, because the pool resets the scale of what it hands out.
    static SceneObject OnCanvas(string name, int order, params ReadOnlySpan<SceneObject> content) =>
        new SceneObject(name).With(WorldCanvas.Create("Canvas", order).With(content));

    static SceneObject Floating(string name, float size, int order, FloatingText motion)
    {
        // Size and outline are both enlarged, and FloatingText divides its scale by the same
        // factor. Damage is drawn at 28 * 1.5 = 42 and rests looking like 28.
        var style = new TextStyle(size * FloatingText.Oversize, Bold: true)
        {
            Horizontal = Align.Center,
            Outline = 2.5f * FloatingText.Oversize,
            OutlineColor = Theme.Ink,
        };
        // Writes into the motion it is given, so each call needs a new FloatingText. The text sits
        // on a child, which FloatingText poses without touching the pose of the pooled object
        // itself.
        motion.text = new TextMesh { Style = style, SortingOrder = order };
        return new SceneObject(name).With(motion).With(new SceneObject("Text").With(motion.text));
    }
}
