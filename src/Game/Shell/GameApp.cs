namespace Cinderdeep;

/// <summary>The game's entry point, for the window and for tests alike.</summary>
public static class GameApp
{
    /// <summary>Registers the scenes and opens the named one or, with no name, the first.</summary>
    /// <exception cref="LaunchException">No scene has that name.</exception>
    public static void Start(Settings settings, string? scene)
    {
        Scenes.Register("kit", KitGalleryLayout.Build);

        scene ??= Scenes.Names[0];
        if (!Scenes.Names.Contains(scene))
            throw LaunchException.BadInput($"There is no scene \"{scene}\". The scenes are: {string.Join(", ", Scenes.Names)}.");
        Scenes.Load(scene);
    }
}
