using Cinderdeep.LocalServer;

namespace Cinderdeep.Tests;

public sealed partial class Playthrough
{
    /// <summary>In the village, with this stage the last one cleared.</summary>
    public static Playthrough AfterStage(int chapter, int stage, Action<Account>? arrange = null) => InVillage(account =>
    {
        (account.Record.Chapter, account.Record.ChapterClearLevel) = (chapter, stage);
        arrange?.Invoke(account);
    });

    public void OpenMap(string tabKey)
    {
        OpenMenu(Text("MenuMap"));
        Click(Text(tabKey));
    }

    public void UntilIn(int mapCode, float seconds = 20) =>
        Until(() => Service<PlayData>().currentMapCode == mapCode && IsPlaying, seconds, $"in map {mapCode}");

    /// <summary>Has the hero fell every monster in the room, for tests that are not about the fight.</summary>
    public void Smite()
    {
        var hero = Account.Player!.Hero;
        foreach (var enemy in hero.Room.LivingEnemies.ToList()) enemy.Hurt(hero, enemy.Hp * 2.0, canBeCritical: false);
        Step(2);
    }

    /// <summary>Fails if the frame, which is saved like any <see cref="Stage.Picture"/>, has a text that does not fit.</summary>
    public void Inspect(string name)
    {
        Picture(name);
        Assert.Empty(Clipped().Select(label => label.Text));
    }
}
