using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>What <c>--scene</c> can open, and what those scenes have in common.</summary>
public static class DeveloperScenes
{
    public static readonly IReadOnlyDictionary<string, Action<Scene>> All = new OrderedDictionary<string, Action<Scene>>
    {
        ["kit"] = KitGalleryLayout.Build,
        ["map-editor"] = MapEditorLayout.Build,
        ["ai-test"] = AiTestLayout.Build,
        ["ui-test"] = UiTestLayout.Build,
        ["behaviours"] = BehavioursLayout.Build,
    };

    /// <summary>Loads the texts and tables and adds the game's root, whose client stays unconnected. A scene calls it first.</summary>
    public static GameData AddRoot(Scene scene)
    {
        var root = ProjectInstaller.Create();
        root.gameData = GameData.Load() ?? throw new InvalidOperationException("A developer scene needs the texts and the tables");
        scene.Add(root.Object).SetActive(true);
        return root.gameData;
    }

    /// <summary>The strip along the top: the scene's name and its controls.</summary>
    internal static SceneObject Toolbar(string titleKey, params ReadOnlySpan<SceneObject> controls) =>
        Row([Icon("ui/ember"), Heading(titleKey), Spacer(), .. controls]).Named("Toolbar").Height(56).Strip(Anchor.Top);

    /// <summary>The strip along the bottom, with lines of help.</summary>
    internal static SceneObject HelpBar(params ReadOnlySpan<SceneObject> lines) =>
        Column(lines).Named("Help").Gap(2).Justify(Align.Center).Height(56).Strip(Anchor.Bottom);

    static SceneObject Strip(this SceneObject bar, Anchor edge)
    {
        var y = bar.At(edge).RectTransform.Pivot.Y;
        return bar.Place(new(0, y), new(1, y), bar.RectTransform.SizeDelta with { X = 0 })
            .Pad(Theme.Margin, 0).On("ui/fill").Tinted(Theme.Night with { A = 0.9f }).Blocking();
    }
}
