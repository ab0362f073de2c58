/*
 * Registers the builder of an NPC's figure under Path, the key from which an NpcUnit without a
 * figure loads one. Build wires the figure, name and button into a new NpcUnit, which fills in the
 * looks and the name on its first frame.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>An NPC's figure with its name and its talk button.</summary>
public static class NpcTemplate
{
    public const string Path = "NpcHumman";

    /// <summary>
    /// NpcUnit sets "showBtn" by distance on each frame. The clips find the button by the path
    /// "Talk/Button", so the canvas below must keep the name "Talk".
    /// </summary>
    static readonly AnimatorController TalkButton = new AnimatorController().Switch("showBtn",
        off: Clip.Pose("Away").Part("Talk/Button").Active(false).Scale(0.5f),
        on: Clip.Loop("Near", 1.4f).Part("Talk/Button").MoveY(0, 4, 0),
        fade: 0.12f);

    public static void Register() => Templates.RegisterResource(Path, Build);

    static SceneObject Build()
    {
        // humanCharacter must be set here: an NpcUnit without one loads this template again on its
        // first frame.
        var npc = new NpcUnit
        {
            humanCharacter = HumanTemplate.InWorld(),
            btnAnimator = new Animator { Controller = TalkButton },
            nameTxt = new TextMesh
            {
                Style = new(16, Bold: true) { Horizontal = Align.Center, Outline = 2, OutlineColor = Theme.Ink },
                Color = Theme.Gold,
                SortingOrder = DrawOrder.Plate,
            },
        };
        var talk = Button(Row(Icon("icons/talk"), Label("NpcTalk")), npc.ClickNpc).Primary().Height(42).At(Anchor.Center);
        return new SceneObject(Path).With(npc, npc.btnAnimator).With(
            npc.humanCharacter.Object,
            new SceneObject("Name").At(0, 2.95f).With(npc.nameTxt),
            WorldCanvas.Create("Talk", DrawOrder.Balloon + 1, takesClicks: true).At(0, 3.8f).With(talk));
    }
}
