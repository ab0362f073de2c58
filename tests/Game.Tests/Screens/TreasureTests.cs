/*
 * Tests the treasure room: its daily entries, the gold from its box and the levels that open with
 * cleared stages. Enter goes through the map each time, so the entry button's label shows which
 * kind of entry is on offer. Gold is compared around each visit, because just a broken box may
 * pay.
 */
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class TreasureTests
{
    /// <summary>
    /// The same code names the room's map and the key item that opens it.
    /// </summary>
    const int Vault = 20002;

    static void Enter(Playthrough game, string button)
    {
        game.OpenMap("MapTreasure");
        game.Click(button);
        game.UntilIn(Vault);
    }

    [Fact]
    public void TwoEntriesADayAreFreeAndFurtherOnesTakeAKey()
    {
        using var game = AfterStage(1, 10, account => account.GiveItem(Vault, 1));
        var gold = game.User.Gold;
        game.OpenMap("MapTreasure");
        game.Inspect("map-treasure");
        var promised = game.Find<UI_TreasureMap>().boxHP_txt.Text;
        game.Click("무료 입장");
        game.UntilIn(Vault);
        // The health promised on the map must be that of the box in the room.
        Assert.Equal(promised, Text("BoxHP", game.Account.Player!.Room.LivingEnemies.Single().Hp));
        game.Click(Text("AutoOff"));
        game.Play(6);
        game.Inspect("treasure-room");
        // Six seconds played leave about 24 of 30, or 0.8; the range allows for the time spent
        // entering.
        Assert.InRange(game.Find<UI_RoomState>().ui_timeGage.timeImg.FillAmount, 0.7f, 0.82f);
        game.Smite();
        game.Inspect("treasure-broken");
        game.UntilIn(0, 6);
        Assert.InRange(game.User.Gold - gold, 1500, 4000);

        gold = game.User.Gold;
        Enter(game, "무료 입장");
        // Nothing breaks the box this time, so the visit runs out and pays nothing.
        game.UntilShown(Text("RoomTimeUp"), 31);
        game.UntilIn(0, 6);
        Assert.Equal(gold, game.User.Gold);

        // Both free entries are used up. This one takes the single key, so the next attempt is
        // refused.
        Enter(game, "열쇠로 입장");
        game.GoTo(0);
        game.OpenMenu("지도");
        game.Click("열쇠로 입장");
        game.UntilShown(Text("NotEnoughEntranceFee"));
        game.Inspect("map-treasure-spent");
        Assert.True(game.Shows("오늘 남은 무료 입장 0회") && game.Shows("열쇠 0개"));
        game.AssertRecordsAgree();
    }

    /// <summary>
    /// The pairs around 40 and 41 and around 2-10 and 2-11 pin down the exact stage at which a
    /// level opens.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 1)]
    [InlineData(1, 41, 2)]
    [InlineData(2, 10, 2)]
    [InlineData(2, 11, 3)]
    [InlineData(2, 60, 4)]
    public void LevelsOpenWithTheStages(int chapter, int cleared, int highest)
    {
        using var game = AfterStage(chapter, cleared);
        game.OpenMap("MapTreasure");
        var panel = game.Find<UI_TreasureMap>();
        Assert.Equal(highest, panel.currentLv);
        // Two steps forward reach a locked level with no further button, and two steps back return
        // to the highest open one, which is then entered.
        game.Click(panel.nextBtn);
        game.Click(panel.nextBtn);
        game.Inspect("map-treasure-locked");
        Assert.True(panel is { blockEnter.ActiveSelf: true, canEnter.ActiveSelf: false, nextBtn.ActiveSelf: false });
        game.Click(panel.preBtn);
        game.Click(panel.preBtn);
        game.Click("무료 입장");
        game.UntilIn(Vault);
        Assert.Equal(highest, game.Account.Player!.Room.Level);
    }
}
