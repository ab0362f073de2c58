/*
 * Fills the game scene's container in OnCreate and its object pool in OnFirstFrame. The public
 * fields are inputs: whoever builds the scene must set those that start as null before these
 * methods run. OnCreate makes the container current before it registers anything. The work left
 * for the first frame uses what OnCreate registered: the pool templates go in first, then the
 * input pad and the chat are injected and started.
 */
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
    public EntityUpdateSystem EntityUpdateSystem = null!;
    public UI_ErrorToast errorToast = null!;
    public UI_TutorialNotice tutorialNotice = new();
    public UI_TutorialRewardBtn tutorialRewardBtn = null!;
    public UI_LoadingScreen loadingScreen = null!;
    public UI_MenuStacker UI_MenuStacker = null!;
    public MobTexCam mobTexCam = null!;
    public UI_InputPad UI_InputPad = null!;
    public UI_Chat UI_Chat = null!;

    public SceneObject EntityProto = null!, GageBar = null!, ShieldBar = null!, unitNamePrefab = null!;
    public SceneObject WorkingGageBar = null!, dropItemEntityObj = null!;
    /// <summary>
    /// Read once, on the first frame. An entry added later does not reach the pool.
    /// </summary>
    public List<LoadInfo> LoadInfos = [];

    public LoadSystem TestSystem { get; private set; } = null!;

    protected override void OnCreate()
    {
        Log.Info("TestInstallBindings");
        // Comes first, so that code which asks for the current container during the steps below
        // gets this one.
        SimpleInjectContainer.Current = Container;
        var client = Container.GetValue<ClientWrapper>().client;
        // Without user data, the scene gets a user with one empty skill set at key 0, so that
        // later code finds a UserInfo and a first set. Data that is already there is left alone.
        if (client.UserInfo is null)
        {
            Log.Info("Test");
            client.UserInfo = new UserInfo { SkillSet = { [0] = new SkillSet() } };
        }

        Container.Regist(screenChange);
        Container.Regist(vCam);
        Container.Regist(objPool);
        // InjectAndRegist also fills the object's own dependencies, so the position in this list
        // matters: the screen change, the camera and the pool are registered before the load
        // system is injected. Check what a type injects before moving its line.
        Container.InjectAndRegist(LoadSystem);
        Container.InjectAndRegist(EntityUpdateSystem);
        Container.Regist(newMarkManager);
        Container.Regist(errorToast);
        Container.Regist(tutorialNotice);
        Container.Regist(tutorialRewardBtn);
        Container.Regist(loadingScreen);
        Container.Regist(UI_MenuStacker);
        Container.InjectAndRegist(mobTexCam);
    }

    protected override void OnFirstFrame()
    {
        objPool.RegistObj(EntityProto, PoolKeys.Entity, 1);
        objPool.RegistObj(GageBar, PoolKeys.GageBar, 1);
        objPool.RegistObj(ShieldBar, PoolKeys.ShieldBar, 1);
        objPool.RegistObj(unitNamePrefab, PoolKeys.UnitName, 1);
        objPool.RegistObj(WorkingGageBar, PoolKeys.WorkingGageBar, 1);
        objPool.RegistObj(dropItemEntityObj, PoolKeys.DropItemEntityObj, 1);
        // The record unpacks as key, template, cnt, but RegistObj takes the template before the
        // key.
        foreach (var (key, template, cnt) in LoadInfos) objPool.RegistObj(template, key, cnt, "");
        TestSystem = Container.GetValue<LoadSystem>();
        // Injection comes before Initialize, and likewise before Init for the chat, so both can
        // use their injected fields while they start.
        Container.InjectAndRegist(UI_InputPad);
        UI_InputPad.Initialize();
        Container.InjectAndRegist(UI_Chat);
        UI_Chat.Init();
    }
}
