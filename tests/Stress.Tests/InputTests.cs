/*
 * Lets a monkey press, type and drag at random from many starting games and fails on any error or
 * on a place it cannot get back from. The controls seen in all rounds are merged, to report those
 * that no round has used.
 */
namespace Cinderdeep.Tests;

public sealed class InputTests
{
    [Fact]
    public void RandomInputsCauseNoErrorAndLeadToNoDeadEnd()
    {
        var unreached = new Dictionary<string, bool>();
        Rounds.Run(shortCount: 1000, perRound: 1000, (seed, count) =>
        {
            using var game = Heroes.Any(seed);
            var monkey = new Monkey(game, seed) { Leaves = true };
            try
            {
                monkey.Blame(() => Play(game, monkey, count));
            }
            finally
            {
                // A control stays unreached only while every survey says so: one use makes it
                // false for good. Being in the finally block, a failed round is counted too.
                foreach (var (name, used) in monkey.Survey()) unreached[name] = unreached.GetValueOrDefault(name, true) && !used;
            }
        });

        var names = unreached.Where(control => control.Value).Select(control => control.Key).Order().ToList();
        Rounds.Report($"Never reached, {names.Count} of {unreached.Count} controls:\n  {string.Join("\n  ", names)}");
    }

    static void Play(Playthrough game, Monkey monkey, int count)
    {
        for (var input = 1; input <= count; input++)
        {
            monkey.Act();
            Runtime.Draw();
            if (Runtime.QuitRequested) game.Relaunch();
            // Checking every 125 inputs keeps a dead end close to the inputs that led there, and
            // the last input is always checked.
            if (input % 125 == 0 || input == count) monkey.ReachWorld();
            game.AssertNothingIsWrong();
        }
    }
}
