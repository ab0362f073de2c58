/*
 * Builds the NPC dialog with its talk, its shop and the windows that a talk can lead to, and
 * returns the UI_NpcDialog that runs them. The objects that the screen switches are handed to it
 * through Ref while the tree is built. Its name and words are read through lambdas, so they follow
 * the NPC. The dialog starts hidden, and a RecordWatcher calls RefreshShop when the player's
 * record is replaced.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class NpcDialogLayout
{
    public static UI_NpcDialog Build(GameScene scene)
    {
        var screen = new UI_NpcDialog();
        var attendant = new UI_MinerAttendant();
        // The look shop belongs to the scene, so it can open after the dialog has closed. The war
        // mine and raid windows are children of the dialog, so their buttons leave it open.
        var looks = scene.AddWindow(LookShopLayout.Build());
        var (warMine, raids) = (WarMineLayout.Build(), RaidLayout.Build());
        var choices = Stack(
            Column(Button(Label().Ref(out attendant.privateMineBtnTxt), attendant.TryToEnterMine).Primary())
                .With(attendant).Ref(out screen.MineAttendantSelection),
            Column(Leading("NpcChangeLook", looks)).Ref(out screen.HairdresserSelection),
            Column(Button("NpcOpenWarMine", () => warMine.SetActive(true)).Primary()).Ref(out screen.mine2Selection),
            Column(Button("NpcOpenRaids", () => raids.SetActive(true)).Primary()).Ref(out screen.raid));

        scene.Windows.With(Box(Talk(screen, choices).Ref(out screen.selectionObj), NpcShopLayout.Build(screen).Ref(out screen.shopObj))
            .With(warMine, raids)
            .Named("NpcDialog").Cover().Hidden().With(new WindowFrame(), screen, new RecordWatcher { onReplaced = screen.RefreshShop }));
        return screen;

        // A choice that ends the talk and opens another window.
        SceneObject Leading(string key, SceneObject window) => Button(key, () =>
        {
            screen.Close();
            window.SetActive(true);
        }).Primary();
    }

    /// <summary>The NPC who is being talked to, alive.</summary>
    public static SceneObject Portrait(UI_NpcDialog screen, float size)
    {
        var view = FigurePreview.Create(height: 3.4f, centre: 1.4f, out var preview);
        // Each call makes another rig, one for the talk and one for the shop, and the screen needs
        // them all in portraits to dress them as the NPC.
        screen.portraits.Add(preview.rig);
        return view.Size(size);
    }

    static SceneObject Talk(UI_NpcDialog screen, SceneObject choices)
    {
        var words = Column(
            Heading(() => screen.npcName).TextSize(Theme.TitleText),
            Divider(),
            Label(() => screen.npcDialog).TextSize(20).TopAligned().Fill()).Gap(12);
        var buttons = Column(choices, Button("NpcWares", screen.OpenShop), Button("NpcGoodbye", screen.Close)).Justify(Align.Center);
        // The left padding of 296 makes room for the portrait, which is 340 in size and shifted by
        // -24, so these change together.
        var frame = Panes(words.Fill(), buttons.Width(256), Portrait(screen, 340).At(Anchor.BottomLeft, -24, 4))
            .Gap(28).Pad(new Edges(296, 24, 24, 24)).On("ui/window").Size(1120, 212).At(Anchor.Bottom, 0, 28);
        return Overlay(frame).Tinted(Theme.Scrim with { A = 0.5f });
    }
}
