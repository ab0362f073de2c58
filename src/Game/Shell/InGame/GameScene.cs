/*
 * Assembles the in-game scene in memory and adds it to the Scene at the end. Build creates one
 * GameScene and passes it to the layouts, which share its canvases, its Installer and the
 * tutorial's target fields. The order matters where one step reads what another made: AddPlaces,
 * for example, sets Map and RoomState, which are null until then. The event handler is created
 * after the layouts and receives the list of windows that a map change closes.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>The game scene while it is being built: its layers, its installer and whatever one screen needs of another.</summary>
public sealed class GameScene
{
    public readonly TestInstaller Installer = new();

    /// <summary>Carries the components that have no look, such as the pool and the map loader.</summary>
    public readonly SceneObject Systems = new("Systems");

    public readonly SceneObject
        Pad = Canvas.Create("Pad", CanvasOrder.Pad),
        Hud = Canvas.Create("Hud", CanvasOrder.Hud),
        Windows = Canvas.Create("Windows", CanvasOrder.Windows),
        Notices = Canvas.Create("Notices", CanvasOrder.Notices),
        Hints = Canvas.Create("Hints", CanvasOrder.Hints),
        Cover = Canvas.Create("Cover", CanvasOrder.Cover),
        Alerts = Canvas.Create("Alerts", CanvasOrder.Alerts);

    /// <summary>
    /// AddWindow fills this, and Build hands it to the UI_EventHandler.
    /// </summary>
    public readonly List<SceneObject> ClosedByMapChange = [];
    public readonly UI_ItemDropNotice ItemDropNotice = new();

    public MapLayout Map { get; private set; } = null!;
    public UI_RoomState RoomState { get; private set; } = null!;

    /// <summary>The layouts hand it the elements that its hints point at.</summary>
    public UI_TutorialNotice Tutorial => Installer.tutorialNotice;

    public static void Build(Scene scene)
    {
        var game = new GameScene();
        game.AddWorld();
        game.AddAlerts();
        ErrorLayout.Build(game);
        PadLayout.Build(game);
        HudLayout.Build(game);
        GainsLayout.Build(game);
        NoticeLayout.Build(game);
        PraiseLayout.Build(game);
        ChatLayout.Build(game);
        game.AddPlaces();
        MenuLayout.Build(game);
        TutorialLayout.Build(game);
        // Two of these values build layouts of their own as the initializer runs: first the damage
        // ranking's result, then the NPC dialog.
        game.Systems.Add(new UI_EventHandler
        {
            rankMapObj = DamageRankLayout.Result(game),
            npcDialog = NpcDialogLayout.Build(game),
            SetOffListWhenMapChange = game.ClosedByMapChange,
        });
        game.Systems.Add(game.Installer.newMarkManager);

        // Nothing is added to the scene until the layouts have run, so references between screens,
        // such as the tutorial's targets, are set by then.
        scene.Add(new SceneObject("Installer").With(game.Installer));
        SceneObject[] roots = [game.Systems, game.Pad, game.Hud, game.Windows, game.Notices, game.Hints, game.Cover, game.Alerts];
        foreach (var root in roots) scene.Add(root);
    }

    /// <summary>Adds a window, which a map change closes.</summary>
    public SceneObject AddWindow(SceneObject window)
    {
        // A window put on this canvas without AddWindow would be missing from the list that a map
        // change closes.
        Windows.With(window);
        ClosedByMapChange.Add(window);
        return window;
    }

    void AddWorld()
    {
        var camera = new SceneObject("Camera").With(new Camera { Background = Theme.Night });
        Installer.vCam = camera.Add(new FollowCamera { Offset = new(0, 1) });
        var pool = new SceneObject("Pool");
        // Add returns the new component, so the pool and the systems below are attached and
        // recorded in the installer in one step.
        Installer.objPool = pool.Add<DicObjPool>();
        Installer.LoadSystem = Systems.With(camera, pool).Add<LoadSystem>();
        Installer.EntityUpdateSystem = Systems.Add<EntityUpdateSystem>();
        Installer.mobTexCam = MobTexCam.Create(Systems);
        AddPoolTemplates();
        CurtainLayout.Build(this);
    }

    void AddPlaces()
    {
        // The map and the room layouts share this one stage window. The tutorial's targets come
        // from their results, so they are assigned last.
        var stageWindow = StageLayout.Build(this);
        Map = new(stageWindow);
        RoomState = RoomLayout.Build(this, Map.Screen, stageWindow);
        (Tutorial.huntingAreaBtn, Tutorial.TreasureBtnOnMap, Tutorial.stageBtnOnMap) = (Map.HuntingTab, Map.TreasureTab, Map.StageButton);
        (Tutorial.stageMapList, Tutorial.stageDirectBtn) = (Map.Screen.stageList, RoomState.toStageBtn);
    }

    /// <summary>
    /// These are kept in the installer as templates and not added to the scene here.
    /// </summary>
    void AddPoolTemplates()
    {
        Installer.EntityProto = new SceneObject("Entity").With(new EntityUpdator());
        Installer.GageBar = OverheadTemplates.HealthGauge();
        Installer.ShieldBar = OverheadTemplates.ShieldGauge();
        Installer.unitNamePrefab = OverheadTemplates.NamePlate();
        Installer.WorkingGageBar = OverheadTemplates.WorkGauge();
        Installer.dropItemEntityObj = LootTemplates.OnGround();
        Installer.LoadInfos.Add(new(PoolKeys.LvUp, HeroEffects.LvUp(), 1));
    }

    public void AddAlerts()
    {
        // The three components exist before their elements because the layout below writes into
        // them through Ref and binds the exit popup to stacker.ExitApp. Each goes to its installer
        // field and to a local at once, so both name the same object.
        var (toast, spinner, stacker) = (Installer.errorToast = new(), Installer.loadingScreen = new(), Installer.UI_MenuStacker = new());
        Systems.Add(stacker);
        Alerts.With(
            Overlay(Column(Icon("icons/settings", 72).Ref(out spinner.rotationObj), Label("PleaseWait").Outlined()).At(Anchor.Center))
                .With(spinner),
            Confirmation("ExitTitle", Label("ExitQuestion"), stacker.ExitApp, "ExitGame").Ref(out stacker.AppExitPopup),
            Toast(Label().Plain().Ref(out toast.msgTxt)).With(toast));
    }
}
