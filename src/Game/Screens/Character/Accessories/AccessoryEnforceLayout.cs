/*
 * Builds the accessory enforcing window, the slot inside it and the burst of shards. Build creates
 * the popup component first, because the texts, icons and conditions are lambdas that read its
 * state. Place and Shatter make their effects hidden and hand them back through Ref, so that the
 * slot and the popup can reach them later. A RecordWatcher is given the popup's Refresh.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class AccessoryEnforceLayout
{
    const int Shards = 12;

    /// <summary>
    /// Parts go by name, so these must match the names given in Place. Key times are fractions of
    /// the 0.45 seconds.
    /// </summary>
    static readonly Clip Blink = Clip.Once("Blink", 0.45f)
        .Part("Item").Scale(1, (0.15f, 1.18f, Ease.Out), (0.7f, 1))
        .Part("White").Alpha(0.7f, (0.7f, 0, Ease.Out))
        .Part("White/Ring").Scale(0.6f, (1, 1.35f, Ease.Out));

    static readonly AnimatorController Glowing = new AnimatorController().State(Clip.Loop("Rest", 2).Part("Glow").Scale(0.92f, 1.05f, 0.92f));

    public static SceneObject Build(GameScene scene)
    {
        var popup = new UI_CraftItemEnforce();
        scene.Notices.With(Shatter().Ref(out popup.shatter));
        // At the top level isMaxLv shows the level text and the closing line and hides the odds,
        // costs and button.
        return Window("AccessoryEnforceTitle", Theme.Dialog,
                Box(
                        Glow(260, 190).Tinted(Theme.Ember),
                        Place(popup.UI_CraftItemEnforceSlot = new(), 112).At(Anchor.Center))
                    .Height(140).With(new Animator { Controller = Glowing }),
                Row(Heading(() => popup.craftItemName), Label(() => popup.lvStateStr).OneLine().ShownIf(() => popup.isMaxLv))
                    .Justify(Align.Center),
                Well(Label(() => popup.propDesc).Tinted(Theme.Gain).Centered()),
                Column(
                    Outlook("ui/check", "AccessoryEnforceSafe", Theme.Gain).ShownIf(() => popup.isSafeEnforce),
                    Outlook("icons/warning", "AccessoryEnforceRisky", Theme.Refusal).ShownIf(() => !popup.isSafeEnforce),
                    Row(Caption("NeededOfHeld").OneLine().Fill(), Cost(Icon(() => popup.matIcon), Label(() => popup.matState)),
                        Cost(Icon("icons/gold"), Label(() => popup.goldState))).Gap(Theme.Margin),
                    Button("EnforceOnce", popup.ClickEnforce).Primary()).Gap(12).ShownIf(() => !popup.isMaxLv),
                Outlook("icons/crown", "AccessoryEnforceMax", Theme.Gold).ShownIf(() => popup.isMaxLv))
            .With(popup, new RecordWatcher { onReplaced = popup.Refresh, onlyAfterReconnect = true });
    }

    /// <summary>A hollow that holds an accessory, or the dust of one that broke there.</summary>
    public static SceneObject Place(UI_CraftItemEnforceSlot slot, float size)
    {
        // One view goes to both the slot and the frame, so what the slot fills is what the screen
        // shows.
        var view = slot.UI_CraftItemContext = new();
        return Box(
                Icon("items/jewel_dust").Tinted(Color.White with { A = 0.45f }).Cover(size / 5).Hidden().Ref(out slot.remains),
                AccessoryLayout.Framed(view, size).Named("Item").Cover().With(view).Hidden(),
                Box(Picture("ui/blank").Cover(), Picture("fx/ring").Named("Ring").Tinted(Theme.Gold).Cover(-8))
                    .Named("White").Cover().With(new CanvasGroup()).Hidden().Ref(out slot.whitePanel))
            .Named("Place").On("ui/well").Size(size).With(slot.blinkAnimation = new() { Clip = Blink }, slot);
    }

    static SceneObject Outlook(string icon, string key, Color color) =>
        Row(Icon(icon, 24), Label(key).Small().OneLine().Tinted(color)).Justify(Align.Center);

    static SceneObject Shatter()
    {
        var burst = Box(Glow(320).Named("Flash").Tinted(Theme.Refusal));
        var clip = Clip.Once("Shatter", 0.9f).Part("Flash").Scale(0.5f, (1, 2, Ease.Out)).Alpha(1, (0.6f, 0));
        for (var i = 0; i < Shards; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Shards);
            // Reach cycles through 130, 185 and 240 and icon size through 26, 34, 42 and 50, so no
            // two of the twelve shards share both.
            var reach = 130 + i % 3 * 55;
            burst.With(Icon("fx/shard", 26 + i % 4 * 8).Named($"Shard{i}").At(Anchor.Center));
            // Shard 3 points straight up with reach 130: it rises to 130 * 0.7 + 30 = 121 at 0.45
            // of the clip, then falls to 130 - 130 = 0, with hardly any sideways motion or spin.
            clip = clip.Part($"Shard{i}").MoveX(0, (1, cos * reach, Ease.Out))
                .MoveY(0, (0.45f, sin * reach * 0.7f + 30, Ease.Out), (1, sin * reach - 130, Ease.In))
                .Turn(i * 30, (1, i * 30 + cos * 400, Ease.Linear));
        }
        // The delay equals the clip's length; change both together, or the burst is cut short or
        // lingers.
        return burst.Named("Shatter").At(Anchor.Center, 0, 100).HidesAfter(0.9f).With(new ClipPlayer { Clip = clip }).Hidden();
    }
}
