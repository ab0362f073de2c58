namespace Cinderdeep;

/// <summary>The game's entry point, for the window and for tests alike.</summary>
public static class GameApp
{
    public const string TitleScene = "Title", LoadingScene = "FadeInout", InGameScene = "InGame";

    public static Settings Settings { get; private set; } = new();

    public static PhoneServices Services { get; private set; } = null!;

    /// <summary>Registers the scenes and templates, and opens the title or the named developer scene.</summary>
    /// <exception cref="LaunchException">No developer scene has that name.</exception>
    public static void Start(Settings settings, string? scene, PhoneServices? services = null)
    {
        if (scene is not null && !DeveloperScenes.All.ContainsKey(scene))
            throw LaunchException.BadInput(
                $"There is no scene \"{scene}\". The scenes are: {string.Join(", ", DeveloperScenes.All.Keys)}.");

        (Settings, Services) = (settings, services ?? new PhoneServices());
        Scenes.Register(TitleScene, TitleLayout.Build);
        Scenes.Register(LoadingScene, LoadingLayout.Build);
        Scenes.Register(InGameScene, GameScene.Build);
        foreach (var (name, build) in DeveloperScenes.All) Scenes.Register(name, build);
        MapTemplates.Register();
        NpcTemplate.Register();
        MonsterTemplates.Register();
        EffectTemplates.Register();
        Scenes.Load(scene ?? TitleScene);
    }
}
