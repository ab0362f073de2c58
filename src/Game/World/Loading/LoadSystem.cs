/*
 * Runs a map change from the server's word to the player being ready. MapLoad closes the curtain,
 * SwapMap releases the old map and starts loading the new one once the screen is hidden, and
 * MapLoaded opens the curtain and starts AfterLoad. The wanted map lives in
 * playData.currentMapCode and may change while a load is under way, so MapLoaded compares it with
 * what arrived and goes round again if they differ. After a reconnect, FollowRecord compares the
 * user's record with the map shown and follows it.
 */
using System.Collections;
using Vx.Data;

namespace Cinderdeep;

/// <summary>Swaps the map behind the curtain, and tells the server when the player is ready.</summary>
public sealed partial class LoadSystem : Component
{
    [Inject] DicObjPool objPool = null!;
    [Inject] AddressableStore addressableStore = null!;
    [Inject] GameData gameData = null!;
    [Inject] SoundManager soundManager = null!;
    [Inject] ClientWrapper clientWrapper = null!;
    [Inject] PlayData playData = null!;
    [Inject] FollowCamera vCam = null!;
    [Inject] UI_ScreenChange UI_ScreenChange = null!;

    public Image loadBlackPanel = null!;

    readonly SubscribeObj subsc = new();
    SceneObject? mapObj;
    /// <summary>
    /// Null whenever no map stands on the screen, so that no map code can equal it.
    /// </summary>
    int? mapObjCode;
    /// <summary>
    /// The map last asked for, set before it has arrived and kept even if its load brings nothing.
    /// </summary>
    int loadedMapCode;
    /// <summary>
    /// True from MapLoad until MapLoaded; meanwhile CheckMap only records the new target and starts
    /// no second load.
    /// </summary>
    bool nowMapChanging;
    Routine? waitingForWorld;

    /// <summary>The scene's templates are in the pool.</summary>
    public bool LoadDone { get; private set; }

    protected override void OnFirstFrame()
    {
        (playData.DropItemOn, soundManager.blockAllSound) = (false, true);
        subsc.AddUnsub(EventBus.Subscribe<GameClientReplaced>(_ => FollowRecord()));
        subsc.AddUnsub(EventBus.Subscribe<ClientWrapper.ConnectionErrorEvent>(_ => FollowRecordOnceBack()));
        Log.Info("Initialize mapCode ");
        // Set before the first MapLoad, so a change that the server sends during that load is
        // recorded too.
        clientWrapper.client.mapChangeCallback = MapChanged;
        Log.Info("Start MapLoad");

        // The record may have moved on since the sign-in screen looked, or the scene may be reopening after a reconnect.
        if (clientWrapper.IsLogined) (playData.currentMapCode, playData.currentChannel) = (User.MapCode, User.channel);
        loadedMapCode = playData.SceneMapCode = playData.currentMapCode;
        // Only starts closing the curtain; the swap itself follows from the curtain's callback.
        MapLoad();
        RegistTemplates();
        (soundManager.blockAllSound, LoadDone) = (false, true);
        Log.Info("@@LoadDone");
        Analyzer.Event("LoadSystem_LoadDone");
        StartRoutine(AfterLoad());
    }

    protected override void OnDestroy()
    {
        subsc.UnsubAndClear();
        ReleaseMap();
    }

    VxNet2.UserInfo User => clientWrapper.client.UserInfo;

    // The map on screen, or the one on its way there; none where a load has left the screen black.
    int? ShownMapCode => nowMapChanging ? playData.currentMapCode : mapObjCode;

    void FollowRecord()
    {
        if (RowOf(User.MapCode) is not null) CheckMap(User.MapCode, User.channel, 0, ShownMapCode);
    }

    // The root connects again at once after a failure and tells nobody when the world is back.
    void FollowRecordOnceBack()
    {
        // Stops an earlier wait, so several errors in a row lead to a single follow-up.
        waitingForWorld?.Stop();
        waitingForWorld = StartRoutine(UntilWorld());

        IEnumerator UntilWorld()
        {
            // The root clears the flag in the same publish, after this handler.
            do yield return null;
            while (!clientWrapper.client.GotToUserView);
            FollowRecord();
        }
    }

    void MapChanged(byte result, int mapCode, short channel, int level)
    {
        // Any result but 0 is a refusal, passed on as its MapChangeCode while the map stays.
        if (result != 0) EventBus.Publish((MapChangeCode)result);
        // A map that the tables lack could not be shown, so the player stays on the one they have.
        else if (RowOf(mapCode) is null) EventBus.Publish(MapChangeCode.CannotUseMapChange);
        else CheckMap(mapCode, channel, level, loadedMapCode);
    }

    void CheckMap(int mapCode, short channel, int level, int? current)
    {
        // A null current never matches, so following the record after a failed load tries the same
        // map again. A new channel alone also reloads the map.
        if (mapCode == current && channel == playData.currentChannel) return;
        loadedMapCode = playData.currentMapCode = playData.SceneMapCode = mapCode;
        (playData.MapLoadDone, playData.currentChannel) = (false, channel);
        // Level 0 means that none was given, as when following the record, and leaves the current
        // one.
        if (level != 0) playData.currentLevel = level;
        if (nowMapChanging) return;
        Log.Info("SetMapChangeCallback MapLoad");
        MapLoad();
    }

    void MapLoad()
    {
        Log.Info("MapLoad");
        nowMapChanging = playData.SyncBlock = true;
        // Set before Close, so the callback is in place when the curtain finishes covering.
        UI_ScreenChange.ScreenHideDoneAction = SwapMap;
        UI_ScreenChange.Close();
    }

    void SwapMap()
    {
        Log.Info("ScreenHideDoneAction");
        ReleaseMap();
        // Kept in a local because the field may change during the load; MapLoaded needs the code
        // this load was started for.
        var mapCode = playData.currentMapCode;
        if (RowOf(mapCode) is not { } map)
        {
            MapLoaded(mapCode, null);
            return;
        }

        var address = string.Format("Map{0}.prefab", map.mapNumber);
        Log.Info($"MapLoad InstantiateAsync {address}");
        var load = Assets.InstantiateAsync(address, addressableStore.Transform);
        StartRoutine(CheckLoadMapState(load));
        load.WhenDone(instance =>
        {
            Log.Info($"MapLoad InstantiateAsyncComplete {address}");
            // The scene may have closed during the load. OnDestroy could not release a map that
            // had not arrived, so it is released here.
            if (IsDestroyed) Assets.Release(instance);
            else MapLoaded(mapCode, instance);
        });
    }

    void MapLoaded(int mapCode, SceneObject? instance)
    {
        UI_ScreenChange.Ready();
        (mapObj, mapObjCode) = (instance, instance is null ? null : mapCode);
        mapObj?.Transform.Position = Vector3.Zero;
        vCam.Outline = mapObj?.FindInChildren<MapOutline>();
        nowMapChanging = false;
        // If map 5 was loading when the server asked for 7, the codes differ here and MapLoad runs
        // again for 7. SyncBlock stays on until the wanted map is in place.
        if (playData.currentMapCode == mapCode)
        {
            playData.SyncBlock = false;
            StartRoutine(AfterLoad());
            return;
        }
        Log.Info("MapLoad MapLoad");
        MapLoad();
    }

    /// <summary>
    /// Clears both fields after the release, so a second call does nothing and ShownMapCode reports
    /// no map.
    /// </summary>
    void ReleaseMap()
    {
        if (mapObj is null) return;
        Log.Info($"Release {mapObj.Name}");
        Assets.Release(mapObj);
        (mapObj, mapObjCode) = (null, null);
    }

    Data.MapInfo? RowOf(int mapCode)
    {
        var row = gameData.MapInfo.Find(row => row.code == mapCode);
        if (row is null) Log.Error($"Map {mapCode} has no row");
        return row;
    }

    IEnumerator AfterLoad()
    {
        playData.DropItemOn = false;
        // Fades the black panel over one second. Once it is inactive the loop is skipped, so later
        // map changes rely on the curtain alone.
        for (var t = 0f; loadBlackPanel.Object.ActiveSelf; t += Clock.DeltaTime)
        {
            loadBlackPanel.SetAlpha(Maths.Clamp01(1 - t));
            if (t >= 1) loadBlackPanel.Object.SetActive(false);
            else yield return null;
        }

        // Holds back the arrival until the login is through, looking once a frame; told keeps the
        // message from repeating.
        for (var told = false; !clientWrapper.IsLogined;)
        {
            if (!told && clientWrapper.client is { NowConnecting: false, IsConnected: false })
            {
                told = true;
                Log.Info("연결 시도 자체를 안했음");
            }
            yield return null;
        }
        // Clears out unused pooled monsters before the arrival is announced and the queued
        // messages run.
        objPool.UnregistAndDestroyNotUsingObjByTag(MonsterUpdator.MobObjPoolTag);
        objPool.CheckAndRemoveEmptyObj();
        AnnounceArrival();
        clientWrapper.client.RunAndClearQueue();
        // Comes after the queue has been run, so what piled up during the load is handled before
        // the server hears that the player is ready.
        clientWrapper.client.UserReady();
        yield return null;
        playData.DropItemOn = playData.MapLoadDone = true;
    }

    // A screen that fails at the news must not leave the map half loaded for good.
    static void AnnounceArrival()
    {
        // AfterLoad still has to run the queue, report ready and set MapLoadDone, and an exception
        // from a subscriber would end it here.
        try
        {
            EventBus.Publish(MapChangeCode.Success);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    static IEnumerator CheckLoadMapState(Operation load)
    {
        Log.Info("CheckLoadMapState Start");
        // Starts at -1, which no progress equals, so the first value is logged and later ones only
        // when they change. It only reports; the load's own callback carries on the work.
        for (var logged = -1f; !load.IsDone; logged = load.Progress)
        {
            if (!Maths.Approximately(logged, load.Progress)) Log.Info($"CheckLoadMapState LoadProgress {load.Progress}");
            yield return null;
        }
        Log.Info("CheckLoadMapState LoadDone ");
    }
}
