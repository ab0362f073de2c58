/*
 * Shows the conversation with one NPC and swaps between its choices and its shop. Init turns the
 * NPC code into a name, a greeting and a group of choices, and an NPC without choices goes
 * straight to its wares. While enabled, the dialog listens for NpcEvent, which replaces the spoken
 * line and may open the shop, and it closes once a map change succeeds. npcCode has to be set
 * before OpenShop, which filters the wares by it.
 */
using Vx.Data;

namespace Cinderdeep;

/// <summary>A talk with an NPC: a line and the choices that go with that NPC, or else its wares.</summary>
public sealed class UI_NpcDialog : ZenMonoContext
{
    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper cw = null!;
    [Inject] UI_MenuStacker menuStacker = null!;
    readonly SubscribeObj subscribeObj = new();

    public string npcName = "", npcDialog = "";
    public UI_IntList shopProductList = new();
    public int npcCode;
    public SceneObject selectionObj = null!, shopObj = null!;
    public SceneObject MineAttendantSelection = null!, HairdresserSelection = null!, mine2Selection = null!, raid = null!;
    public List<Character4D> portraits = [];

    public void Init(int code)
    {
        CheckInjectAndInit();
        npcCode = code;
        // Starts from the choices, because a dialog that was left in the shop would still show it
        // for the next NPC; OpenShop below swaps back if there are no choices.
        CloseShop();
        var (role, choices) = code switch
        {
            Villagers.MineAttendant => ("MineAttendant", MineAttendantSelection),
            Villagers.Hairdresser => ("Hairdresser", HairdresserSelection),
            Villagers.WarMineAttendant => ("WarMineAttendant", mine2Selection),
            Villagers.RaidHerald => ("RaidHerald", raid),
            _ => ("Shopkeeper", null),
        };
        (npcName, npcDialog) = (EtcStr.FindStr($"Npc{role}Name"), EtcStr.FindStr($"Npc{role}Greetings"));
        foreach (var portrait in portraits) portrait.ApplyHumanVisual(gameData.itemDic, Villagers.Look(code));
        if (choices is null) OpenShop();
        else choices.ActiveOnlyInSibling();
        UpdateVals();
    }

    public void OpenShop()
    {
        var bought = cw.client.UserInfo.BoughtNpcShopCodes;
        var codes = gameData.NpcShop.Where(row => row.npcCode == npcCode).Select(row => row.code);
        selectionObj.SetActive(false);
        // False sorts before true, so products not yet bought come first, each group by code: 1, 2
        // and 3 with 1 bought gives 2, 3, 1.
        shopProductList.SetData([.. codes.OrderBy(bought.Contains).ThenBy(code => code)]);
        shopObj.SetActive(true);
    }

    public void CloseShop()
    {
        shopObj.SetActive(false);
        selectionObj.SetActive(true);
    }

    /// <summary>Back to the choices; the shopkeeper has none, so there the talk ends.</summary>
    public void LeaveShop()
    {
        if (npcCode == Villagers.Shopkeeper) Close();
        else CloseShop();
    }

    public void Close() => Object.SetActive(false);

    public void RefreshShop()
    {
        // A hidden shop needs no refresh, since OpenShop sets its data afresh.
        if (shopObj.ActiveSelf) shopProductList.UpdateContents();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        menuStacker.StackMenu(Object);
        // Both subscriptions are collected in subscribeObj and dropped in OnDisable, so a hidden
        // dialog doesn't react and reopening it doesn't handle an event twice.
        subscribeObj.AddUnsub(EventBus.Subscribe<NpcEvent>(GotNpcDialog));
        subscribeObj.AddUnsub(EventBus.Subscribe<MapChangeCode>(code =>
        {
            if (code == MapChangeCode.Success) Close();
        }));
    }

    protected override void OnDisable() => subscribeObj.UnsubAndClear();

    void GotNpcDialog(NpcEvent said)
    {
        if (said.openShop) OpenShop();
        npcDialog = said.dialog;
        UpdateVal(nameof(npcDialog));
    }
}
