/*
 * Shows nearby speech and world chat in one log of a fixed number of line objects, which are
 * copied from a prototype at first need and then reused. Nearby speech comes as ChatEvents,
 * subscribed to only while the component is enabled; world chat comes through the client callback
 * that Init installs. Both go through AddChatLine. When typing ends, a routine waits a frame to
 * tell a submitted message from an abandoned one, and the chosen tab decides the channel.
 */
using System.Collections;
using Vx.Data;

namespace Cinderdeep;

/// <summary>The chat panel: speech that those nearby hear, and the world's chat.</summary>
public sealed class UI_Chat : Component
{
    const int maxCnt = 100;

    [Inject] PlayData playData = null!;
    [Inject] ClientWrapper clientWrapper = null!;

    public UI_ChatLine chatLinesProto = null!;
    public LayoutGroup chatLineContainer = null!;
    public InputField msgTxt = null!;
    public Toggle worldChatToggle = null!, localChatToggle = null!;

    /// <summary>Shown while there are no lines.</summary>
    public SceneObject emptyNote = null!;

    readonly List<UI_ChatLine> chatLinelist = [];
    readonly Queue<UI_ChatLine> usedChatLines = [];
    readonly SubscribeObj subsc = new();
    bool inited;

    public void Init()
    {
        clientWrapper.client.worldChatCallback = worldChatHandler;
        worldChatToggle.IsOn = true;
    }

    public void ChatOnOff() => Object.SetActive(!Object.ActiveSelf);

    /// <summary>
    /// Handles both toggles, and the one being switched off stops at the first check. A switch
    /// empties the log: the world tab is refilled from the client's list, the local one starts
    /// blank.
    /// </summary>
    public void ToggleTypeChagned(bool on)
    {
        if (!on) return;
        playData.usingWorldChat = worldChatToggle.IsOn;
        MakeLines();
        foreach (var line in chatLinelist) line.Object.SetActive(false);
        // The queue may hold only shown lines, and all have just been hidden.
        usedChatLines.Clear();
        emptyNote.SetActive(true);
        if (!playData.usingWorldChat) return;
        foreach (var text in clientWrapper.client.WorldChatList) UseChat(text);
        RefreshLayout();
    }

    public void EndEdit()
    {
        // Hiding the panel ends the edit too.
        if (IsRunning) StartRoutine(SendIfSubmitted());
        else msgTxt.Text = "";
    }

    public void AddChatLine(string text)
    {
        UseChat(text);
        RefreshLayout();
    }

    protected override void OnEnable() => subsc.AddUnsub(EventBus.Subscribe<ChatEvent>(charEventHandler));

    protected override void OnFirstFrame() => chatLinesProto.Object.SetActive(false);

    protected override void OnDisable() => subsc.UnsubAndClear();

    void charEventHandler(ChatEvent said) =>
        AddChatLine($"{said.playerEntity.PlayerVisibleStat.name}: {said.playerEntity.PlayerVisibleStat.chat}");

    void worldChatHandler(int senderId, string name, string message) => AddChatLine($"{name}: {message}");

    // Only Enter leaves the field selected, which shows a frame later.
    IEnumerator SendIfSubmitted()
    {
        yield return null;
        // Text of nothing but blanks is not sent, though the field is cleared either way.
        if (Pointer.Selected == msgTxt.Object && msgTxt.Text.Trim() is { Length: > 0 } text)
        {
            if (worldChatToggle.IsOn) clientWrapper.client.SendWorldChat(text);
            else if (localChatToggle.IsOn) clientWrapper.client.SendChat(text);
        }
        msgTxt.Text = "";
    }

    void UseChat(string text)
    {
        MakeLines();
        // Hidden lines go first. Once all 100 are shown, message 101 takes over the line of
        // message 1. The -1 keeps a line from fading.
        UI_ChatLine.TakeNext(chatLinelist, usedChatLines).Init(text, -1);
        emptyNote.SetActive(false);
    }

    /// <summary>
    /// Called wherever the lines are touched, since a message or a switch of tabs may come first;
    /// the flag lets the copying happen once.
    /// </summary>
    void MakeLines()
    {
        if (inited) return;
        inited = true;
        chatLinelist.AddRange(chatLinesProto.HiddenCopies(chatLineContainer.Transform, maxCnt));
    }

    void RefreshLayout()
    {
        chatLineContainer.Enabled = false;
        chatLineContainer.Enabled = true;
    }
}
