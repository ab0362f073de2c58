/*
 * Watches an automatic hunt frame by frame and compares what was shown with what happened: swings
 * against attacks, and published gold against the user's balance. It then returns to the village
 * to see that the pooled views were given back.
 */
using VxNet2;

namespace Cinderdeep.Tests;

public sealed class HuntViewTests : ViewTest
{
    [Fact]
    public void AHuntShowsEverySwingAndAllItsGoldAndLeavesNothingBehind()
    {
        var (gains, goldBefore) = (Listen<ItemGotEvent>(), Game.User.Gold);
        var (attacks, slashes, wasSlashing) = (new HashSet<DateTime>(), 0, false);
        Game.GoTo(101);
        Game.Client.SendAutoOnOff();
        Watch(30);
        Game.Client.SendAutoOnOff();
        Watch(6);

        Assert.InRange(attacks.Count, 20, 100);
        // The watch may end between an attack and its delayed slash, so one may be missing.
        Assert.InRange(slashes, attacks.Count - 1, attacks.Count);
        Assert.True(Game.User.Gold > goldBefore);
        Assert.Equal(Game.User.Gold - goldBefore, gains.Where(gain => gain.kind == ItemGotEvent.Kind.Gold).Sum(gain => gain.count));

        Game.GoTo(0);
        Assert.Equal((1, 1), (Pool.GetObjCount(PoolKeys.Entity), Pool.GetObjCount(PoolKeys.GageBar)));
        Assert.Empty(Game.All<MobExtra>());

        void Watch(float seconds)
        {
            for (var time = 0f; time < seconds; time += Stage.FrameSeconds)
            {
                Game.Step();
                // An attack lasts many frames; its start time identifies it, so the set counts it
                // once.
                if (Host.actionState.TriggerAction == TriggerAction.Attack) attacks.Add(Host.actionState.TriggerActionStartTime);
                var slashing = Pool.GetObjCount(PoolKeys.Slash) > 0;
                // Counts the moment a slash appears, not the frames it stays.
                if (slashing && !wasSlashing) slashes++;
                wasSlashing = slashing;
            }
        }
    }
}
