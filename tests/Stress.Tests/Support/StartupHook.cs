using Cinderdeep.Tests;

/// <summary>The runtime calls this before Main in a process whose DOTNET_STARTUP_HOOKS names this assembly.</summary>
static class StartupHook
{
    public static void Initialize() => new SceneObject("Stowaway").With(new Stowaway()).SurviveSceneChanges();
}
