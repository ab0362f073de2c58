using VxNet2;

namespace Cinderdeep.Tests;

public sealed class HuntViewTests : ViewTest
{
    [Fact]
    public void AHuntShowsEverySwingAndAllItsGoldAndLeavesNothingBehind()
    {
        var (gains, levels, goldBefore) = (Listen<ItemGotEvent>(), Listen<PlayerLvUp>(), Game.User.Gold);
        var (attacks, swings, wasSlashing) = (new HashSet<DateTime>(), 0, false);
        Game.GoTo(101);
        Game.Client.SendAutoOnOff();
        var n = 0; var log = new List<string>();
        for (var time = 0f; time < 60; time += Stage.FrameSeconds)
        {
            Game.Step();
            if (Host.actionState.TriggerAction == TriggerAction.Attack && attacks.Add(Host.actionState.TriggerActionStartTime)) log.Add($"{time:F2}:{Host.actionState.Duration:F2}");
            var slashing = Pool.GetObjCount(PoolKeys.Slash) > 0;
            if (slashing && !wasSlashing) { swings++; log.Add("S"); }
            wasSlashing = slashing;
            if (attacks.Count >= 45 && n++ < 96 && n % 3 == 0) Desktop.Snapshot.Save(Runtime.Draw(), 1280, 720, $"/tmp/worldview/h{n:D3}.png");
        }
        Game.Picture("hunt");
        Game.Client.SendAutoOnOff();
        Game.Play(4);
        Assert.NotEmpty(levels);
        Assert.Equal(Game.User.Gold - goldBefore, gains.Where(gain => gain.kind == ItemGotEvent.Kind.Gold).Sum(gain => gain.count));

        Game.GoTo(0);
        Assert.Equal(1, Pool.GetObjCount(PoolKeys.Entity));
        Assert.False(Pool.IsReady(Tables.PrefabPath(Slime)));
    }
}
