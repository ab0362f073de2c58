using Cinderdeep.LocalServer;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

/// <summary>Heroes for the tests of the skill screens.</summary>
static class SkillScreens
{
    /// <summary>A hero of that level with its points unspent, who owns every piece up to a grade.</summary>
    public static Playthrough HeroOf(int level, int grades = 1, Action<Account>? arrange = null) => InVillage(account =>
    {
        (account.Record.CurrentSkillSet.Level, account.Record.CurrentSkillSet.StatPoint) = (level, level - 1);
        foreach (var line in (int[])[10000, 11000, 12000, 13000])
        {
            for (var grade = 1; grade <= grades; grade++) account.GiveItem(line + grade, 1);
        }
        arrange?.Invoke(account);
    });

    public static void Learn(this Account account, params (int Code, byte Level)[] skills)
    {
        foreach (var (code, level) in skills) account.Record.CurrentSkillSet.Skills[code] = new() { Lv = level, IsAutoOn = true };
    }

    public static void OpenSkills(this Playthrough game, string tabKey)
    {
        game.OpenMenu(Text("MenuSkills"));
        game.Click(Text(tabKey));
        game.Step(3);
    }

    /// <summary>The control within a view that shows this text.</summary>
    public static SceneObject Control(this Component view, string text) =>
        view.Object.GetInChildren<Label>().First(label => label.Text == text).Object.FindInParents<Selectable>()!.Object;

    /// <summary>Takes a picture, on which no text may be cut off.</summary>
    public static void Look(this Playthrough game, string name)
    {
        game.Picture(name);
        Assert.Empty(game.Clipped().Select(label => label.Text));
    }
}
