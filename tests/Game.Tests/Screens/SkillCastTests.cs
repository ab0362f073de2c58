/*
 * Casts skills 101 to 112 in two runs of six, each by the button in its bar slot. Every skill gets
 * its own boar, and its effects are looked up in the tables and awaited on screen. The cooldown is
 * then read from the client and the damage from the server's boar.
 */
using Data;

namespace Cinderdeep.Tests;

public sealed class SkillCastTests
{
    const int Field = 101, Boar = 104;

    [Theory]
    [InlineData(101)]
    [InlineData(107)]
    public void EachSkillOnAFullBarIsCastByItsButtonAndShowsTheFirstTime(int first)
    {
        var skills = Enumerable.Range(first, 6).ToList();
        using var game = SkillScreens.HeroOf(level: 18, grades: 5, account => skills.ForEach(code => account.Learn((code, 1))));
        game.GoTo(Field);
        var (hero, tables) = (game.Account.Player!.Hero, game.Server.Server.Tables);
        foreach (var (slot, code) in skills.Index())
        {
            var skill = tables.Skills[code];
            // Speed 0 keeps the boar from walking off its place beside the hero, and 5000 is the
            // health that the damage check compares with.
            var boar = hero.Room.Spawn(new(tables, Boar, 1, ("MaxHP", 5000), ("Speed", 0)), hero.Position + new Vector2(3.5f, 0));
            game.Play(1);
            game.Click(game.All<UI_SkillBtnCell>().ElementAt(slot));

            // A SummonProj skill is shown under its own code, others under skFxCode. A code of 0
            // means no effect and is skipped before the table lookup.
            int[] effects = [skill.FxObjType == Skill.ObjType.SummonProj ? code : skill.skFxCode, skill.HitVisualFxCode];
            foreach (var effect in effects.Where(effect => effect != 0))
            {
                var name = Path.GetFileNameWithoutExtension(tables.Rows.FxVisualDic[effect].path);
                game.Until(() => game.All<FxSoundPlayer>().Any(shown => shown.Object.Name.Contains(name)), 1, $"{name} is shown");
            }
            game.Picture($"cast-{code}");
            // A skill that does not target an enemy must leave the boar at exactly 5000.
            Assert.Equal((true, skill.targetType == Skill.TargetType.Enemy), (game.User.CasterInfos[slot]!.LeftTime > 0, boar.Hp < 5000));
            boar.Remove();
        }
    }
}
