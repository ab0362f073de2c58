using static Cinderdeep.DeveloperScenes;
using static Cinderdeep.Kit;
using static Cinderdeep.TestGameUnit;

namespace Cinderdeep;

/// <summary>Monsters and stand-ins for players, acting on the graphs of content/ai: <c>--scene ai-test</c>.</summary>
public static class AiTestLayout
{
    const int Arena = 6, StandInMob = 204, StandInGraph = 100;

    /// <summary>Each runs the graph that its row names.</summary>
    static readonly (int Code, float X, float Y)[] Monsters =
        [(101, -12, -2), (102, -9, 1), (1001, -2, 2), (105, 11, 1), (105, 13, -1), (106, 9, -5)];

    /// <summary>
    /// These share one mob code and one graph, so only their positions are listed.
    /// </summary>
    static readonly Vector2[] StandIns = [new(-10, -1), new(1, -4), new(9, 0)];

    public static void Build(Scene scene)
    {
        var gameData = AddRoot(scene);
        // Keyed by code for the lookup in AddUnit; two graphs with the same code would throw here.
        var graphs = (Assets.Load<AI_GraphList>(AI_GraphList.Address)
            ?? throw new InvalidOperationException("The AI scene needs the graphs of content/ai")).list.ToDictionary(graph => graph.code);
        var installer = new AI_TestInstaller { objPool = new(), addressableStore = new() };
        var manager = new TestGameUnitManager();
        // Registered before the installer enters the scene, because its OnCreate requests this key
        // to fill the pool.
        Templates.Register(PoolKeys.Circle, WarningShapes.Circle);

        scene.Add(new SceneObject("Installer").With(installer, installer.addressableStore, installer.objPool, manager));
        scene.Add(new SceneObject("Camera")
            .With(new Camera { Height = 21, Background = Theme.Night }, new FreeCamera(), new GuideRenderer()));
        scene.Add(MapTemplates.Dress(Map.Load(Arena)!, Places.ByMapNumber[Arena]()));
        // A monster's graph comes from the ai_code of its table row, so changing the row changes
        // its behaviour here.
        foreach (var (code, x, y) in Monsters) AddUnit(UnitKind.Monster, code, gameData.MobOf(code).ai_code, new(x, y));
        foreach (var position in StandIns) AddUnit(UnitKind.Player, StandInMob, StandInGraph, position);
        scene.Add(Canvas.Create("Interface", CanvasOrder.Hud).With(
            Toolbar("AiTitle", Tag(Label("AiMonsters"), Theme.Refusal), Tag(Label("AiStandIns"), Theme.Sky)),
            HelpBar(Label("AiHelp").Small().OneLine(), Caption("AiNote").OneLine())));

        // Adds two scene objects per unit: the body from its prefab, and a separate label that
        // TestUnitView links to the unit. The label's colour is the side's colour moved 35 percent
        // toward white.
        void AddUnit(UnitKind kind, int mobCode, int graph, Vector2 position)
        {
            // The indexer throws if no graph has this code, so a wrong ai_code shows up while the
            // scene is built.
            var unit = new TestGameUnit { unitKind = kind, testMobCode = mobCode, ai_graph = graphs[graph], TestGameUnitManager = manager };
            var label = new TextMesh
            {
                Color = Color.Lerp(kind == UnitKind.Monster ? Theme.Refusal : Theme.Sky, Color.White, 0.35f),
                Style = new(22, Bold: true) { Horizontal = Align.Center, Outline = 2, OutlineColor = Theme.Ink },
                SortingOrder = DrawOrder.Plate,
            };
            scene.Add(Assets.LoadResource<SceneObject>(gameData.PrefabPath(gameData.MobOf(mobCode).prefabCode))!.At(position).With(unit));
            scene.Add(new SceneObject("Action").With(label, new TestUnitView { unit = unit, label = label }));
        }
    }
}
