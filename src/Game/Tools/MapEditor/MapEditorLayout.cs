/*
 * Builds the map editor's scene round one MapMaker. The maker holds the map, while the camera,
 * preview and test figure follow its GridReplaced event. Ref hands it the objects that hold the
 * markers and the interface parts that its saving and loading use, so these must be assigned
 * before a button is pressed.
 */
using Vx.Data;
using static Cinderdeep.DeveloperScenes;
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>Paints the blocked cells of a map file: <c>--scene map-editor</c>.</summary>
public static class MapEditorLayout
{
    public static void Build(Scene scene)
    {
        AddRoot(scene);
        var maker = new MapMaker
        {
            mapSizeX = 48,
            mapSizeY = 28,
            cam = new Camera { Background = Theme.Night },
            meshRenderer = new MeshRenderer { SortingOrder = DrawOrder.Gauge },
            // A marker over the whole map, not a figure among its objects.
            testObj = MonsterTemplates.Build("Slime")
                .Set<SortingGroup>(group => group.SortingOrder = DrawOrder.Plate).Set<MobExtra>(parts => parts.Enabled = false),
            toast = new UI_ErrorToast(),
        };
        var (view, preview) = (new FreeCamera(), new MapPreview { maker = maker });
        // Subscribed before the maker joins the scene, so that no grid it announces there is
        // missed.
        maker.GridReplaced += fromFile =>
        {
            preview.Reset(fromFile);
            view.Frame(maker.Area);
            // The figure stands on the first start position, or in the middle of the area when the
            // map has none.
            maker.testObj.At(maker.map.Objects(MapObjData.MapObjType.StartPos).FirstOrDefault()?.Pos ?? maker.Area.Center);
        };

        scene.Add(new SceneObject("Camera").With(maker.cam, view, new GuideRenderer()));
        scene.Add(new SceneObject("Editor").With(maker, maker.meshRenderer));
        scene.Add(new SceneObject("Preview").With(preview));
        scene.Add(maker.testObj);
        // The parent is kept, not the marker: loading destroys the children of Spawns and Objects
        // and adds the file's own.
        scene.Add(new SceneObject("Spawns").With(MobSpawnPos.Create(FirstSpawn())).Ref(out maker.spawnTf));
        scene.Add(new SceneObject("Objects").With(MapObj.Create(new())).Ref(out maker.mapObjTf));
        scene.Add(Interface(maker));
    }

    static MobSpawnPosData FirstSpawn() =>
        new() { Pos = new(12, 0), Width = 8, Height = 6, MobCode = 101, MaxCnt = 4, SpawnOnetimeCnt = 2, RespawnIntervalTime = 5 };

    /// <summary>
    /// The maker's toast must exist by now, since its text is assigned here. Eleven characters are
    /// enough for the longest number, -2147483648.
    /// </summary>
    static SceneObject Interface(MapMaker maker) => Canvas.Create("Editor", CanvasOrder.Hud).With(
        Toolbar("EditorTitle",
            Caption("EditorShipped").OneLine(),
            Field("EditorMapNumber", limit: 11).Height(40).Ref(out maker.saveFileName),
            Button("EditorLoad", maker.Load).Compact().MinWidth(96),
            Button("EditorSave", maker.Save).Primary().Compact().MinWidth(96),
            Button("EditorNew", maker.Init).Danger().Compact().MinWidth(96)),
        HelpBar(
            Label("EditorHelp").Small().OneLine(),
            Literal(EtcStr.FindStr("EditorShipping", MapMaker.Folder)).Small().Tinted(Theme.Muted).Plain().OneLine()),
        Toast(Label().Plain().Ref(out maker.toast.msgTxt)).At(Anchor.Top, 0, 72).With(maker.toast));
}
