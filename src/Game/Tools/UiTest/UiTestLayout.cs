/*
 * Builds a scene that shows the inventory and crafting windows on a made-up player. Build connects
 * an installer to parts of a GameScene and adds it together with a camera. Everything else waits
 * for the installer's event, whose handler dresses the village map and calls AddScreens. There
 * each Entry hands its window to the game scene and returns a button that activates it.
 */
using Vx.Data;
using static Cinderdeep.DeveloperScenes;
using static Cinderdeep.Kit;
using static Cinderdeep.UI_CurrencyTxt;

namespace Cinderdeep;

/// <summary>The game's own item screens on a made-up player: <c>--scene ui-test</c>.</summary>
public static class UiTestLayout
{
    const int Village = 0;

    public static void Build(Scene scene)
    {
        var game = new GameScene();
        game.AddAlerts();
        // The toast and the menu stacker are taken from the game scene, so the container hands out
        // the same objects that the scene shows.
        var installer = new UI_TestInstaller
        {
            ads = new AddressableStore(),
            soundManager = SoundManager.Create(),
            UI_ErrorToast = game.Installer.errorToast,
            UI_MenuStacker = game.Installer.UI_MenuStacker,
            sortingOrderSetter = new SortingOrderSetter(),
        };

        // The village's objects find the sorting service only once it is installed.
        installer.Installed += () =>
        {
            scene.Add(MapTemplates.Dress(Map.Load(Village)!, Places.ByMapNumber[Village]()));
            // gameData can be read here because Install assigns it before it raises the event;
            // while Build itself runs it is still null.
            AddScreens(scene, game, installer.gameData);
        };
        // The installer joins the scene after its handler is attached, since its first frame
        // starts the loading that leads to the event.
        scene.Add(new SceneObject("Installer").With(installer, installer.ads, installer.sortingOrderSetter).With(installer.soundManager.Object));
        scene.Add(new SceneObject("Camera").With(new Camera()));
    }

    static void AddScreens(Scene scene, GameScene game, GameData gameData)
    {
        var inventory = InventoryLayout.Build(game);
        // Its figure mirrors the hero in the world, and here there is none.
        inventory.FindInChildren<FigurePreview>()!.rig.ApplyHumanVisual(gameData.itemDic, Villagers.Look(Villagers.Shopkeeper));
        game.Hud.With(
            Toolbar("UiTestTitle", Currency(CurrencyType.Gold)),
            Row(Entry("icons/inventory", "MenuInventory", inventory),
                    Entry("icons/craft", "MenuCraft", CraftingLayout.Build(game.Tutorial)))
                .Gap(Theme.Margin).At(Anchor.Center),
            HelpBar(Label("UiTestHelp").Small().OneLine(), Caption("UiTestNote").OneLine()));
        // The roots join the scene once the toolbar and buttons are attached and both windows have
        // been handed over. The cast gives the list a type, which foreach could not infer.
        foreach (var root in (SceneObject[])[game.Systems, game.Hud, game.Windows, game.Notices, game.Alerts]) scene.Add(root);

        SceneObject Entry(string icon, string key, SceneObject window)
        {
            game.AddWindow(window);
            return Button(Row(Icon(icon, 56), Label(key).TextSize(Theme.TitleText)), () => window.SetActive(true)).Size(220, 88);
        }
    }
}
