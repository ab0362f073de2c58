/*
 * Builds two stacks of sliding lines, for gains and for potions, and the gain log. Each stack
 * receives one hidden line as its template, which SlidingLines copies when no hidden line is left
 * to reuse. A line's clip ends its display through an event that hides it, and this is what frees
 * it for the next entry. The two stacks share a box that HiddenByWindows fades out, while the log
 * sits apart in the HUD.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>The left edge: gains rise from its middle, potions sink below them, and the gain log fills its foot.</summary>
public static class GainsLayout
{
    /// <summary>
    /// The step is 4 larger than the line, which leaves a gap between neighbours.
    /// </summary>
    const float LineHeight = 32, LineStep = 36;

    static readonly Clip Pass = Clip.Once("Pass", 2.8f)
        .Alpha(0.1f, (0.04f, 1), (0.85f, 1), 0).MoveX(-48, (0.08f, 0, Ease.Back))
        .Part("Icon").Scale(1.7f, (0.12f, 1, Ease.Out));

    public static void Build(GameScene scene)
    {
        // These exist before the lines because the icon and label callbacks read from them; the
        // same instances are attached to the lines further down.
        var (gain, potion, log) = (new UI_ItemGotContext(), new UI_PotionUseContext(), new UI_GotRecords());
        var gainLine = Line(Icon(() => gain.icon, 34), Label(() => gain.title),
            Pass.Event<UI_ItemGotContext>(1, line => line.SetAcitveFalse()));
        var potionLine = Line(Icon(() => potion.potionSprite, 34), Label(() => potion.ment),
            Pass.Event<UI_PotionUseContext>(1, line => line.SetAcitveFalse()));

        // With a step of 36, a gain hides early once it is more than 5.5 * 36 = 198 from the
        // origin, and a potion line after 2.5 * 36 = 90.
        scene.Notices.With(Box(
                Sliding(new ItemGotPopup(), gainLine.With(gain), LineStep, places: 6).At(Anchor.Left),
                Sliding(new PotionUsePopup(), potionLine.With(potion), LineStep, places: 3).At(Anchor.Left, 0, -LineStep - Theme.Gap))
            .Named("Gains").Size(160, LineStep).At(Anchor.Left, Theme.Margin, -96)
            .With(new CanvasGroup(), new HiddenByWindows { windows = scene.Windows.Transform }));
        scene.Hud.With(Column(Label().Small().OneLine().Outlined().With(new UI_ChatLine()).Hidden().Ref(out log.recordLinesProto))
            .Named("GainLog").Gap(0).Width(320).At(Anchor.BottomLeft, Theme.Margin, 32).Ref(out log.recordLineContainer).With(log));
    }

    /// <summary>The point at which a stack's lines appear, holding their template.</summary>
    public static SceneObject Sliding(SlidingLines stack, SceneObject line, float step, int places = 0)
    {
        (stack.baseItem, stack.cellHeight, stack.addingDuration, stack.places) = (line, step, 0.12f, places);
        // Each copy starts at the origin of this box of size 0. One step takes 0.12 s, so a burst
        // shows at most about eight lines a second.
        return Box(line.Hidden()).Named(stack.GetType().Name).Size(0).Ref(out stack.ItemParentTf).With(stack);
    }

    static SceneObject Line(SceneObject icon, SceneObject text, Clip clip) => Row(icon, text.TextSize(16).OneLine()).On("ui/status")
        .Pad(new Edges(2, 12, 0, 0)).Gap(6).Height(LineHeight).At(Anchor.Left).With(new CanvasGroup(), new ClipPlayer { Clip = clip });
}
