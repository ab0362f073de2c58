/*
 * Lays out a scene in which small components can be tried one by one. Build adds the game's root
 * first, then the camera, the components that need no picture, four exhibits in the world and a
 * panel of interface pieces. Each world exhibit comes from Exhibit, which puts the component's
 * type name and its buttons on a sign above the object. The buttons act through closures over the
 * component they belong to, so no other object has to find it.
 */
using Vx.UI;
using static Cinderdeep.DeveloperScenes;
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>Small components, each on its own under its name: <c>--scene behaviours</c>.</summary>
public static class BehavioursLayout
{
    /// <summary>
    /// One controller serves the three choices; each button gets an Animator of its own, so that
    /// their states stay apart.
    /// </summary>
    static readonly AnimatorController Chosen = new AnimatorController()
        .Switch("Selected", off: Clip.Pose("Off").Part("highlight").Active(false), on: Clip.Pose("On"), fade: 0);

    public static void Build(Scene scene)
    {
        // AddRoot runs before anything else is built, because it loads the texts and tables that
        // the rest relies on.
        var sample = new TestSample { gameData = AddRoot(scene), spriteCollection = GlobalSetting.Instance.spriteCollections[0] };
        scene.Add(new SceneObject("Camera").With(new Camera { Background = Color.Rgb(0x6a9a52) }, new GuideRenderer()));
        scene.Add(new SceneObject("Tests").With(sample, new TestAttack(), new TestGameSystem(), new TestSkillMaker()));
        scene.Add(Wardrobe().At(-11.5f, 2.5f));
        scene.Add(Flasher().At(-3, 2.5f));
        scene.Add(GrowingBar().At(-11.5f, -4));
        scene.Add(SortedProp().At(-3, -4));

        // Made ahead of the panel, since the tree needs them as parts and they are used again: the
        // icon receives its image through Ref, the table its numbers at the end.
        var (icon, table) = (new TestAddressable(), new UI_IntTable());
        scene.Add(Canvas.Create("Interface", CanvasOrder.Hud).With(
            Panel(
                Row(Name<TestAddressable>().Fill(), Slot(Icon().Ref(out icon.image)).With(icon)),
                Row(Name<GradientFx>().Fill(),
                    Picture("ui/fill").Size(200, 40).With(new GradientFx { StartColor = Theme.Gold, EndColor = Theme.Refusal })),
                Row(Name<UI_TabSelector>().Fill(), Row(Choice("weapon"), Choice("armor"), Choice("shield")).With(new UI_TabSelector())),
                Divider(),
                Name<UI_IntTable>(),
                Table(table, Card(Icon("icons/mail")).Height(48).With(new TableViewCell<int>())).Height(150),
                Spacer()).Gap(12).Size(460, 576).At(Anchor.Right, Theme.Margin),
            Toolbar("BehavioursTitle"),
            HelpBar(Label("BehavioursHelp").Small().OneLine(), Caption("BehavioursNote").OneLine())));
        table.SetData([1, 2, 3, 4, 5]);
    }

    static SceneObject Wardrobe()
    {
        var villager = Villagers.MineAttendant;
        var test = new TestCharacterVisual { character = HumanTemplate.Alone() };
        test.character.SetDirection(-Vector2.UnitY);
        // Called once by hand, because TestCharacterVisual reads its visual every frame and would
        // meet null before the first click.
        Dress();
        return Exhibit<TestCharacterVisual>(test.character.Object.With(test), Button("BehavioursDress", Dress));

        void Dress()
        {
            // Steps through the codes from 1 to RaidHerald and round again: were RaidHerald 9,
            // then 8 % 9 + 1 = 9 and 9 % 9 + 1 = 1. The step comes before the look, so the first
            // villager shown is the one after MineAttendant.
            test.visual = Villagers.Look(villager = villager % Villagers.RaidHerald + 1);
            // The component dresses the rig only while this mark is set, and clears it afterwards.
            test.visual.changed = true;
        }
    }

    static SceneObject Flasher()
    {
        var (figure, flash) = (MonsterTemplates.Build("Golem"), new FlashFx());
        flash.FillRendererFromComponent(figure.With(flash));
        return Exhibit<FlashFx>(figure, Button("BehavioursFlash", () => flash.Flash(0.4f)));
    }

    static SceneObject GrowingBar()
    {
        const float Length = 5;
        // The start X of -2.5 is the left end of a strip 5 long that is centred on 0.
        var bar = new MaskIndicator { msakObj = Strip(Theme.Ember, 1), startLocalX = -Length / 2, endLocalScaleX = 1 };
        var shown = new SceneObject("Indicator").With(bar).With(bar.msakObj).Hidden();
        return Exhibit<MaskIndicator>(new SceneObject("Bar").At(0, 1).With(Strip(Theme.Night, 0), shown), Button("BehavioursGrow", () =>
        {
            bar.Init(duration: 1.5f, startTime: 0);
            // Its start shrinks the bar on every axis, and it grows only the length again.
            bar.msakObj.Transform.LocalScale = Vector3.UnitY;
            // The bar stays hidden until the first click, so only the dark strip behind it shows
            // before that.
            shown.SetActive(true);
        }));

        static SceneObject Strip(Color color, int order) => new SceneObject("Strip")
            .With(new SpriteRenderer { Sprite = Art.Sprite("ui/fill"), Size = new(Length, 0.8f), Color = color, SortingOrder = order });
    }

    static SceneObject SortedProp() => Exhibit<TileObjSetOrderInLayer>(
        new SceneObject("Prop").At(0, 0.6f)
            .With(new SpriteRenderer { Sprite = Art.Sprite("props/boulder_grey") }, new TileObjSetOrderInLayer { showsPoint = true }));

    /// <summary>
    /// The sign is named after the type argument, so renaming a component renames its exhibit too.
    /// </summary>
    static SceneObject Exhibit<T>(SceneObject shown, params ReadOnlySpan<SceneObject> controls) => new SceneObject(typeof(T).Name).With(
        shown,
        WorldCanvas.Create("Sign", DrawOrder.Balloon, takesClicks: true)
            .With(Column([Name<T>().Outlined(), .. controls]).Items(Align.Center).Gap(4).At(Anchor.Top, 0, 24)));

    static SceneObject Name<T>() => Literal(typeof(T).Name).OneLine();

    static SceneObject Choice(string icon) =>
        IconButton($"icons/{icon}", null).With(Highlight()).With(new Animator { Controller = Chosen });
}
