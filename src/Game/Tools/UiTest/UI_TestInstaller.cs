/*
 * Prepares a run of the game's screens without the usual start. On the first frame a routine makes
 * the client wrapper, fills its user with made-up belongings and loads the tables. Install then
 * receives the tables, registers the services in the global container and raises Installed. The
 * properties are filled along the way: cw at the start of the routine, gameData and playData only
 * in Install.
 */
using System.Collections;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>Stands in for the title and the root: it loads the tables, registers the services and makes up a player.</summary>
public sealed class UI_TestInstaller : Component
{
    const int Bracer = 21001, Silver = 20101;

    public AddressableStore ads = null!;
    public UI_ErrorToast UI_ErrorToast = null!;
    public SoundManager soundManager = null!;
    public UI_MenuStacker UI_MenuStacker = null!;
    public SortingOrderSetter sortingOrderSetter = null!;

    /// <summary>Raised once screens can be built and opened.</summary>
    public event Action? Installed;

    public ClientWrapper cw { get; private set; } = null!;

    public PlayData playData { get; private set; } = null!;

    public GameData gameData { get; private set; } = null!;

    public static void SetTestUserInfo(UserInfo user)
    {
        // Index 0 stays free: in a skill set it means that nothing is worn.
        user.CraftedItems = [null];
        // The bracers take indices 1 to 100, after the free one.
        for (var i = 0; i < 100; i++)
            user.CraftedItems.Add(new() { ItemCode = Bracer, Level = Rand.Range(0, 10), OptionCodes = [.. new int[Rand.Range(0, 3)]] });
        user.Gold = 100_000;
        user.CountableItems[Silver] = 1000;
        for (var i = 0; i < 10; i++)
        {
            var product = new CraftedItemInfo { ItemCode = Bracer, Level = Rand.Range(3, 11) };
            // The end times reach from 100 seconds ago to 100 seconds ahead, so the list can hold
            // both finished and running sales.
            user.CraftedItemSellInfo.Add(new() { EndTime = Clock.Now.AddSeconds(Rand.Range(-100, 100)), Product = product });
        }
    }

    /// <summary>
    /// The event is static and would hold on to this component, so OnDisable has to take the
    /// handler off again.
    /// </summary>
    protected override void OnEnable() => Selectable.Used += PlayClick;

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    /// <summary>
    /// The client is updated while the tables still load, as StartUp makes cw before its first
    /// yield.
    /// </summary>
    protected override void OnFrame() => cw.client.Update();

    protected override void OnDisable() => Selectable.Used -= PlayClick;

    IEnumerator StartUp()
    {
        cw = new ClientWrapper();
        var user = cw.client.UserInfo = new UserInfo();
        SetTestUserInfo(user);
        user.SkillSet[user.SkillSetIdx] = new SkillSet();
        yield return UI_GameDataLoad.LoadTables(Install);
    }

    void Install(GameData tables)
    {
        (gameData, playData) = (tables, new PlayData(tables));
        SimpleInjectContainer.GlobalInit();
        // Current is pointed at the global container once GlobalInit has run, and before anything
        // is registered.
        SimpleInjectContainer.Current = SimpleInjectContainer.Global;
        SimpleInjectContainer.RegistToGloal(UI_MenuStacker);
        SimpleInjectContainer.RegistToGloal(ads);
        SimpleInjectContainer.RegistToGloal(gameData);
        SimpleInjectContainer.RegistToGloal(cw);
        SimpleInjectContainer.RegistToGloal(playData);
        SimpleInjectContainer.RegistToGloal(soundManager);
        // This one is injected as well as registered, so whatever it takes from the container has
        // to be registered above it.
        SimpleInjectContainer.InjectAndRegistToGlobal(new UserStatBuilder());
        SimpleInjectContainer.RegistToGloal(UI_ErrorToast);
        SimpleInjectContainer.RegistToGloal(sortingOrderSetter);

        foreach (var item in gameData.Item)
            ads.LoadStaticSprite(new(AddressableLoadRequest.Type.StaticSprite, item.iconPath, item.iconAtlasPath));
        // Raised last, because listeners build screens that draw on the services and the tables.
        // The item icons have been requested by then too.
        Installed?.Invoke();
    }

    void PlayClick(Selectable control) => soundManager.PlayFx("Click");
}
