/*
 * Checks the tutorial from two sides. One test plays the first lessons in the yard and follows the
 * step the client is shown; the next puts a record at each goal it does not meet and claims in
 * vain. The two theories call IsMetBy directly on goals and records made up for the purpose, with
 * no player involved.
 */
using Data;
using VxNet2;

namespace Cinderdeep.Tests;

public sealed class TutorialTests : ServerTest
{
    [Fact]
    public void EachNewcomerHasAYardWhoseLessonFollowsTheGoals()
    {
        var (mina, jun) = (world.SignInToYard("Mina"), world.SignInToYard("Jun"));
        Assert.Equal((1, 1), (mina.Record.MapCode, jun.Record.MapCode));
        // Both are on map 1, yet each has a room of their own, so Mina's progress must not move
        // Jun's lesson.
        Assert.NotSame(mina.Player.Room, jun.Player.Room);

        mina.Ask(client => client.SendGetTutorialReward());
        world.Run(0.5);
        Assert.Equal((1, 0), (mina.Client.tutoMapStep, jun.Client.tutoMapStep));
        mina.WalkTo(Vector2.Zero);
        mina.Ask(client => client.SendAutoOnOff());
        world.RunUntil(() => mina.Client.tutoMapStep == 2);

        // Two claims in a row bring the lesson forward by one step only, from 2 to 3. The next
        // claim, made with 2 counted, moves it to 4 and sets the count back to 0.
        mina.Ask(client => client.SendGetTutorialReward());
        mina.Ask(client => client.SendGetTutorialReward());
        world.Run(30);
        Assert.Equal((3, 2), (mina.Client.tutoMapStep, mina.Record.TutorialCountingVal));
        mina.Ask(client => client.SendGetTutorialReward());
        world.Run(0.5);
        Assert.Equal((4, 0, 80), (mina.Client.tutoMapStep, mina.Record.TutorialCountingVal, mina.Record.Gem));
    }

    [Fact]
    public void AGoalThatTheRecordDoesNotMeetIsNotPaidAndNorIsOnePastTheLast()
    {
        var (mina, goals) = (world.SignIn("Mina"), Tables.Rows.Tutorials);
        var gems = mina.Record.Gem;
        // Goals of the kinds custom and useMap are left out; the rest are ones a new record does
        // not meet.
        var unmet = goals.Index().Where(step => step.Item.kind is not (Tutorial.Kind.custom or Tutorial.Kind.useMap))
            .Select(step => step.Index);
        // Steps count from 0, so goals.Count is the first one without a goal.
        foreach (var step in unmet.Append(goals.Count))
        {
            mina.Arrange(account => account.Record.NowTutorialStep = (short)step);
            mina.Ask(client => client.SendGetTutorialReward());
            Assert.Equal((step, gems), (mina.Record.NowTutorialStep, mina.Record.Gem));
        }
    }

    /// <summary>
    /// The goal is stage 5 of chapter 2. A later chapter meets it with no stage cleared, while an
    /// earlier one does not even with 60.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(2, 5, true)]
    [InlineData(2, 4, false)]
    [InlineData(1, 60, false)]
    public void AStageGoalIsMetFromItsStageOn(int chapter, int cleared, bool met) => Assert.Equal(met,
        new Tutorial { kind = Tutorial.Kind.stage, val = 2, val2 = 5 }
            .IsMetBy(new UserInfo { Chapter = chapter, ChapterClearLevel = cleared, SkillSet = { [0] = new() } }, 0));

    [Theory]
    [InlineData(2, 0, 9, false)]
    [InlineData(2, 0, 10, true)]
    [InlineData(2, 1, 0, true)]
    [InlineData(2, 2, 0, true)]
    [InlineData(2, 10, 0, true)]
    [InlineData(0, 3, 40, false)]
    public void ADrawGoalIsMetByItsDrawsOrByAnyLevelPastTheFirst(byte line, byte level, short exp, bool met) => Assert.Equal(met,
        new Tutorial { kind = Tutorial.Kind.useGotcha, val = 2, val2 = 10 }
            .IsMetBy(new UserInfo { GotchaInfo = { [line] = new() { Level = level, Exp = exp } }, SkillSet = { [0] = new() } }, 0));
}
