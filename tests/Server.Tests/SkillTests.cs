/*
 * Checks the skills of heroes and monsters as the client sees them. For the hero's side a test
 * teaches Mina a skill, sends the input and reads cooldowns, conditions and buffs after measured
 * times. For the monsters' side AwaitCastOf puts her before a monster that has just begun to cast,
 * and the test then decides whether she stays, dodges or paralyses it. Spawn, Learn, Seen and
 * SeesText come from HuntTest and are shared by both.
 */
namespace Cinderdeep.Tests;

using Condition = VisibleStatus.CC_StateIdx;

public sealed class SkillTests : HuntTest
{
    /// <summary>
    /// Each row gives a skill, a distance within its reach and the condition it leaves on the
    /// target, or null for none.
    /// </summary>
    [Theory]
    [InlineData(101, 1, null)]
    [InlineData(102, 6, Condition.Burn)]
    [InlineData(105, 6, Condition.Poison)]
    [InlineData(106, 4, Condition.Slow)]
    [InlineData(108, 6, Condition.Paralysis)]
    [InlineData(109, 6, Condition.Curse)]
    [InlineData(110, 6, Condition.Slow)]
    [InlineData(112, 6, Condition.Burn)]
    public void AnAttackSkillHurtsWhatIsInReachAndThenCoolsDown(int skill, float distance, Condition? condition)
    {
        var (near, far) = (Spawn(Scarecrow, new(distance, 0), ("MaxHP", 1000)), Spawn(Scarecrow, new(-14, 0), ("MaxHP", 1000)));
        // Sent before the skill is learned, so it must have no effect.
        mina.Ask(client => client.SendSkillActivateInput(skill));
        Assert.Equal(1000, near.Hp);

        Learn(skill);
        mina.Ask(client => client.SendSkillActivateInput(skill));
        var (slot, coolTime) = (mina.Record.CasterInfos[0]!, mina.Record.CasterInfos[0]!.LeftTime);
        Assert.Equal((skill, true), (slot.skillCode, coolTime > 3.9));
        Assert.Equal(Tables.Skills[skill].FxObjType == Data.Skill.ObjType.SummonProj, mina.Sees<ProjectileEntity>().Any());

        world.Run(0.7);
        mina.Ask(client => client.SendSkillActivateInput(skill));
        // The second press falls into the cooldown and must not restart it: 0.7 seconds are gone,
        // no more and no less.
        Assert.Equal(coolTime - 0.7, slot.LeftTime, 0.05);
        var (status, afterHit) = (Seen(near).visibleStatus, near.Hp);
        // CcState has one bit for each condition, at the position of its enum value. The far
        // scarecrow stands 14 units away on the other side and must stay unhurt.
        Assert.Equal((true, 1000, condition is null ? 0 : 1 << (int)condition), (status.hp < 1000, far.Hp, status.CcState));

        world.Run(6);
        // Burn and poison go on costing health after the hit; with the others the health stays
        // where the hit left it.
        Assert.Equal((0, condition is Condition.Burn or Condition.Poison), (status.CcState, near.Hp < afterHit));
        Assert.Empty(mina.Sees<ProjectileEntity>());
    }

    [Fact]
    public void ABuffOutlastsARebuildAndAReconnectButNotItsTime()
    {
        Learn(111);
        mina.Ask(client => client.SendSkillActivateInput(111));
        var buff = mina.Record.BuffStates[111];
        Assert.Equal((8, 2, 0.25f), (buff.maxTime, buff.vals.Count, buff.vals.Single(value => value.code == 11).val));

        world.Run(3);
        mina.Connect();
        world.Run(0.2);
        // The base speed of 6 with the buff's 0.25 on top gives 6 * 1.25 = 7.5.
        Assert.Equal((7.5f, 111), (Hero.Stats.Speed, mina.Record.CasterInfos[0]!.skillCode));
        // After the reconnect maxTime holds what is left of the 8 seconds: about 3.2 have passed,
        // so some 4.8 remain.
        Assert.InRange(mina.Record.BuffStates[111].maxTime, 4.7, 5);
        world.Run(5);
        Assert.Equal(6, Hero.Stats.Speed);
    }

    [Fact]
    public void AWardTakesTheBlowsAndAutomaticPlayHealsOnlyTheWounded()
    {
        var dummy = Spawn(Scarecrow, new(0, 10), ("MaxHP", 1e6));
        Learn(104);
        Learn(103);
        mina.Ask(client => client.SendSkillActivateInput(104));
        Hero.Hurt(dummy, 10);
        world.Run(0.2);
        Assert.Equal(100, mina.Self.visibleStatus.hp);
        Assert.InRange(mina.Self.visibleStatus.shield, 13, 16);

        // Automatic play runs for a second with the hero unhurt, and the healing skill must stay
        // unused. The shield can take at most 16 of the next blow of 70, so that one wounds him.
        mina.Ask(client => client.SendSkillAutoOnOff(103));
        mina.Ask(client => client.SendAutoOnOff());
        world.Run(1);
        Assert.Equal((true, 0), (mina.Record.CurrentSkillSet.Skills[103].IsAutoOn, mina.Record.CasterInfos[1]!.LeftTime));
        Hero.Hurt(dummy, 70);
        world.Run(0.2);
        Assert.True(SeesText(FontObj.FontObjType.Heal));
    }

    [Fact]
    public void EveryMonsterSkillWarnsAndHitsOnlyThoseWhoStay()
    {
        foreach (var skill in Tables.Rows.MobCastingInfo.Select(row => row.code))
        {
            foreach (var dodges in (bool[])[false, true])
            {
                var caster = AwaitCastOf(skill);
                // One warning is expected for each part of the skill that starts at once. Parts
                // with a later start are not on show yet.
                var warnings = Tables.Rows.ProjActivator.Count(row => row.code == skill && row.startTimeOffset == 0);
                Assert.Equal(warnings, mina.Sees<SkillIndicatorEntity>().Count());
                if (dodges) Hero.Position += Vector2.UnitY * -5.5f;

                var hurt = false;
                // Runs through the whole cast and 0.4 seconds beyond it, looking every tenth of a
                // second because a damage text may be gone again by the end.
                for (var left = Seen(caster).actionState.Duration + 0.4; left > 0; left -= 0.1)
                {
                    world.Run(0.1);
                    hurt |= mina.Sees<ExtraFontObjEntity>().Any(text => text.fontObj is { Type: FontObj.FontObjType.UserDamage, Val: > 5 });
                }
                // Fails both ways: when a hero who stayed was not hit, and when one who dodged
                // was.
                Assert.True(hurt != dodges, $"Skill {skill}, dodging: {dodges}");
            }
        }
    }

    [Fact]
    public void ParalysisBreaksACastUnlessItIsABosss()
    {
        Learn(108);
        foreach (var (skill, broken) in ((int, bool)[])[(204, true), (209, false)])
        {
            // Gives skill 108 time to cool down from the pass before.
            world.Run(10);
            var caster = AwaitCastOf(skill);
            mina.Ask(client => client.SendSkillActivateInput(108));
            world.Run(0.3);
            // A broken cast also takes its warnings away. The boss keeps casting, and the client
            // shows a text that he resists.
            Assert.Equal((broken, broken), (caster.Action == TriggerAction.None, !mina.Sees<SkillIndicatorEntity>().Any()));
            Assert.Equal(!broken, SeesText(FontObj.FontObjType.RegAllParalysis));
            caster.Remove();
        }
    }

    /// <summary>In a fresh room, a monster that stands still and knows only that skill.</summary>
    Enemy AwaitCastOf(int skill)
    {
        // Switches between channels 0 and 1, so each call leaves the room of the call before.
        mina.GoTo(101, (short)(1 - mina.Record.channel));
        var row = Tables.Rows.Mob.First(mob => mob.skillCodes.Contains(skill));
        var known = row.skillCodes;
        // The row is shared by the whole table, so its skills are swapped only while the monster
        // spawns. Unless they are put back, later calls would search a changed table for a monster
        // with their skill.
        row.skillCodes = [skill];
        var caster = Spawn(row.code, new(2.4f, 0), ("MaxHP", 1e6), ("Atk", 10), ("Speed", 0), ("AttackRange", -9));
        row.skillCodes = known;
        // Waits for the client's view and not the server's, so the warnings can be counted as soon
        // as this returns.
        world.RunUntil(() => Seen(caster).actionState.TriggerAction == TriggerAction.Casting);
        Assert.Equal((uint)skill, Seen(caster).actionState.targetId);
        return caster;
    }
}
