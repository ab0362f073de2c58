using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The play state that is not in the server's user record: where the player is, and the flags that loading works by.</summary>
public sealed class PlayData
{
    /// <summary>A boss room waiting to start.</summary>
    public sealed class ReadyMap
    {
        public int mapCode;
        public short channel;
        public DateTime readyStartTime;
        public string hostName = "";
        public int level;
    }

    const int SettingsCode = 1;

    /// <summary>The design tables' settings, by name.</summary>
    public readonly PropertiesData props = new();

    public float TxtDuration = 1;
    public readonly Dictionary<string, double> paramDic = [];
    public string nextSceneName = "", beforeSceneName = "";

    /// <summary>-1 until there is a map.</summary>
    public int currentMapCode = -1;
    public short currentChannel;
    public int currentLevel, SceneMapCode;

    public readonly List<ReadyMap> ReadyMaps = [];
    public GameClient.TowerRoomInfo BossRoomInfo;
    public Guild? myGuild;
    public GuildMember? myGuildInfo;
    public bool usingWorldChat, connectToLocalServer;

    /// <summary>Set by <see cref="LoadScene"/>, cleared by the loading scene.</summary>
    public bool nowSceneChanging, addictveLoadingSceneShow;

    /// <summary>The work object nearest to the player.</summary>
    public WorkingObjEntity? cloestWorkingObjEn;

    /// <summary>Gains are shown only while this is set.</summary>
    public bool DropItemOn;

    /// <summary>Set on sign-out, so that nothing reconnects.</summary>
    public bool ReconnectBlock;

    public bool MapLoadDone;

    public PlayData(GameData gameData) => props.ApplyPropsFromCode(gameData, SettingsCode, SettingsCode, gameData.SettingProp);

    /// <summary>The entity view stands still while this is set.</summary>
    public bool SyncBlock { get; set; }

    public int LeftLoadedSpriateCnt { get; set; }

    /// <summary>How many seconds of silence from the server count as a lost connection.</summary>
    public double ConnectionCheckSec => MapLoadDone && !SyncBlock ? 2 : 6;

    /// <summary>The whole seconds that remain of a period whose length is a setting; never below 0.</summary>
    public int SecondsLeft(DateTime start, string setting) =>
        Math.Max((int)(start.AddSeconds(props.Get(setting)) - Clock.Now).TotalSeconds, 0);

    /// <summary>Removes the boss rooms whose wait has run out; true if there were any.</summary>
    public bool UpdateReadyMap()
    {
        var countBefore = ReadyMaps.Count;
        for (var i = countBefore - 1; i >= 0; i--)
        {
            var (start, now, seconds) = (ReadyMaps[i].readyStartTime, Clock.Now, props.Get("BossRoomReadyForStartSec"));
            if (start.AddSeconds(seconds) >= now) continue;
            Log.Info($"element.readyStartTime{start} Now {now} readyStartSec {seconds}");
            ReadyMaps.RemoveAt(i);
        }
        return ReadyMaps.Count < countBefore;
    }

    /// <summary>Opens the loading scene alone, which then brings in <paramref name="sceneName"/>.</summary>
    public Operation LoadScene(string sceneName, string loadSceneName)
    {
        (beforeSceneName, nextSceneName) = (Scenes.Active?.Name ?? "", sceneName);
        nowSceneChanging = addictveLoadingSceneShow = true;
        Log.Info($"LoadScene {sceneName} {loadSceneName}");
        return Scenes.Load(loadSceneName);
    }
}
