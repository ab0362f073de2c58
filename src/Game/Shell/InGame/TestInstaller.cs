using VxNet2;

namespace Cinderdeep;

/// <summary>Gives the game scene its container. It is the scene's first object, so it runs before anything that injects.</summary>
public sealed class TestInstaller : Component
{
    /// <summary>A template for the pool, with the number of instances to make at once.</summary>
    public sealed record LoadInfo(string key, SceneObject template, int cnt);

    public readonly SimpleInjectContainer Container = new();

    public UI_ScreenChange screenChange = null!;
    public FollowCamera vCam = null!;
    public DicObjPool objPool = null!;
    public LoadSystem LoadSystem = null!;
    public NewMarkManager newMarkManager = new();
    public UI_ErrorToast errorToast = null!;
    public UI_LoadingScreen loadingScreen = null!;
    public UI_MenuStacker UI_MenuStacker = null!;
    public UI_InputPad UI_InputPad = null!;

    public List<LoadInfo> LoadInfos = [];

    public LoadSystem TestSystem { get; private set; } = null!;

    protected override void OnCreate()
    {
        Log.Info("TestInstallBindings");
        SimpleInjectContainer.Current = Container;
        var client = Container.GetValue<ClientWrapper>().client;
        if (client.UserInfo is null)
        {
            Log.Info("Test");
            client.UserInfo = new UserInfo { SkillSet = { [0] = new SkillSet() } };
        }

        Container.Regist(screenChange);
        Container.Regist(vCam);
        Container.Regist(objPool);
        Container.InjectAndRegist(LoadSystem);
        Container.Regist(newMarkManager);
        Container.Regist(errorToast);
        Container.Regist(loadingScreen);
        Container.Regist(UI_MenuStacker);
    }

    protected override void OnFirstFrame()
    {
        foreach (var (key, template, cnt) in LoadInfos) objPool.RegistObj(template, key, cnt, "");
        TestSystem = Container.GetValue<LoadSystem>();
        Container.InjectAndRegist(UI_InputPad);
        UI_InputPad.Initialize();
    }
}
