/*
 * Checks how a person is drawn on the map: gauges, hit flashes, attack and work animations,
 * movement and chat balloons. The tests change the entity's own state through helpers such as
 * SetHealth, Act, Move and Say, let the game step or play, and then read the view that belongs to
 * the entity. A state change shows in the view after a step, so the order is change, step, assert.
 * Times are played in game seconds, and several asserts depend on falling before or after a
 * certain moment.
 */
using VxNet2;

namespace Cinderdeep.Tests;

public sealed class HumanViewTests : ViewTest
{
    [Fact]
    public void GaugesShowWoundsAndShieldsAndOnlyALossFlashes()
    {
        var player = AddPlayer();
        Game.Step();
        // The rows build on each other, because a flash depends on the health of the row before:
        // 100 to 60 flashes, 60 to 80 is a gain and does not. Health 100 with shield 25 fills 100
        // / 125 = 0.8 of the bar, so the bar shows even at full health.
        var human = (HumanUpdator)ViewOf(player).EndityUpdator!;
        (int Hp, int Shield, bool Health, bool Flashes)[] course =
            [(100, 0, false, false), (60, 0, true, true), (80, 0, true, false), (100, 25, true, false), (0, 0, false, true)];
        foreach (var (hp, shield, health, flashes) in course)
        {
            SetHealth(player.visibleStatus, hp, shield);
            Game.Step();
            Assert.Equal((health, shield > 0, flashes), (human.hpBar.IsVisible, human.shieldBar.IsVisible, Flashes(player)));
            Assert.Equal(hp / (100f + shield), human.hpBar.gageBar.Transform.LocalScale.X, 0.001);
            // A quarter of a second lets the flash run out; otherwise the row with 80 would still
            // see the one from 60.
            Game.Play(0.25f);
        }
    }

    [Fact]
    public void ANewcomerDoesNotFlashForWhatItsGaugeShowedBefore()
    {
        var healthy = AddPlayer();
        Game.Step();
        Remove(healthy);
        Game.Step();
        // The removed player left at full health. If its view is reused with the old gauge value,
        // 100 to 10 would look like a loss.
        var wounded = AddPlayer();
        SetHealth(wounded.visibleStatus, 10);
        Game.Step();
        Assert.False(Flashes(wounded));
    }

    [Fact]
    public void AnAttackFitsItsDurationAndSlashesAMomentLater()
    {
        var player = AddPlayer();
        player.direction.x = -1;
        Game.Step();
        Act(player.actionState, TriggerAction.Attack, 0.5f);
        Game.Play(0.15f);
        // The speed is the quotient of the two times, here about 0.83, so a longer attack plays
        // more slowly.
        Assert.Equal(0.41666666f / 0.5f, Parts<AnimationManager>(player)[0].AttackSpeed, 0.001);
        Assert.Equal(0, Pool.GetObjCount(PoolKeys.Slash));

        // The slash is absent at 0.15 s, present at 0.3 s and gone at 0.9 s. It hangs under the
        // player's view and takes the sign of the direction, hence -1.
        Game.Play(0.15f);
        Assert.Equal(-1, ViewOf(player).Tf.Find("SwordSlashYellow")!.LocalScale.X);
        Game.Play(0.6f);
        Assert.Equal(0, Pool.GetObjCount(PoolKeys.Slash));
    }

    [Fact]
    public void TheHerosWorkGaugeRunsWithTheActionAndGoesWithIt()
    {
        var gauge = ((HumanUpdator)ViewOf(Host).EndityUpdator!).workingBar;
        Act(Host.actionState, TriggerAction.Recall, 4);
        // One second of a four-second action is 1 / 4 = 0.25 of the gauge.
        Game.Play(1);
        Assert.True(gauge.IsVisible);
        Assert.Equal(0.25, gauge.CurrentVal / gauge.MaxVal, 0.02);

        Act(Host.actionState, TriggerAction.None, 0);
        Game.Step(2);
        Assert.False(gauge.IsVisible);
    }

    [Fact]
    public void ASecondMoveRestartsTheGlideFromWhereTheFigureIs()
    {
        var player = AddPlayer();
        Game.Step();
        var (view, start) = (ViewOf(player).Tf, player.position.Vector);
        // Half of a glide is done after 1/12 s, so the figure is at (3, 0) when the second move
        // comes. Half of the way from there to (3, 2) is (3, 1); a glide from the first target
        // would give another point.
        Move(player, start + new Vector2(6, 0));
        Game.Step(1, 1 / 12f);
        Move(player, start + new Vector2(3, 2));
        Game.Step(1, 1 / 12f);
        Assert.InRange(Vector2.Distance(start + new Vector2(3, 1), view.Position.XY()), 0, 0.001);
        Game.Step(1, 0.1f);
        Assert.Equal(player.position.Vector, view.Position.XY());
    }

    [Fact]
    public void LinesShareABalloonOnlyWithTheSpeakersOwnRecentOnes()
    {
        var (first, second, heard) = (AddPlayer(), AddPlayer("Second", 4), Listen<ChatEvent>());
        Game.Step();
        Say(first, "one");
        Say(first, "two");
        Assert.Equal("one\ntwo", Balloon(first).ContentTxt);

        // The second player now gets the very balloon that the first has had.
        Game.Play(3.1f);
        Say(second, "mine");
        Say(first, "three");
        Assert.Equal(("three", "mine", 4), (Balloon(first).ContentTxt, Balloon(second).ContentTxt, heard.Count));

        // Twenty quick lines go into one balloon, which keeps the last five.
        for (var line = 1; line <= 20; line++) Say(first, $"{line}");
        Assert.Equal("16\n17\n18\n19\n20", Balloon(first).ContentTxt);
    }

    [Fact]
    public void WhatPlayersWriteIsShownLiterallyAndStaysInItsBox()
    {
        const string Tagged = "<color=red>x</color>";
        var (terse, wordy) = (AddPlayer(Tagged, -7), AddPlayer(new string('가', 60), 7));
        (terse.PlayerVisibleStat.guildName, wordy.PlayerVisibleStat.guildName) = ("잿불 원정대", Tagged + new string('W', 60));
        wordy.PlayerVisibleStat.IsOnline = false;
        Game.Step();
        Say(terse, Tagged);
        Say(wordy, string.Concat(Enumerable.Repeat("광산에 같이 가실 분 찾습니다. ", 6)));
        Say(Host, "네!");
        Game.Picture("chat");

        // Equal texts mean that the tags were laid out as plain characters and not taken as
        // markup.
        Assert.All(Parts<Label>(terse).Concat(Parts<Label>(wordy)), label => Assert.Equal(label.Text, label.Lines.PlainText));
        Assert.All(Parts<Label>(wordy), label => Assert.InRange(label.Lines.Size.X, 100, label.RectTransform.Size.X));
        var (small, large) = (Balloon(terse), Balloon(wordy));
        // A short line makes the box as wide as its text plus padding on both sides. A long one
        // wraps at a width of 360, and the box grows in height with its lines.
        Assert.Equal(small.content.PreferredWidth + 2 * small.padding.X, small.contentBox.RectTransform.Size.X);
        Assert.Equal(large.content.Lines.Size with { X = 360 } + 2 * large.padding, large.contentBox.RectTransform.Size);
    }

    /// <summary>
    /// Fails when the player has no balloon, and also when it has two at once.
    /// </summary>
    static ChatBalloon Balloon(PlayerEntity player) => Assert.Single(Parts<ChatBalloon>(player));

    static bool Flashes(PlayerEntity player) => Parts<SpriteRenderer>(player).Exists(part => part.Material == Material.FlashWhite);
}
