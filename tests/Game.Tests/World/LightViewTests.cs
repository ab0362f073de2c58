/*
 * Checks the short-lived things on the map: rising texts, sounds, effects, projectiles, warnings
 * and dropped items. The tests add an entity, fill in its fields and step the game so that the
 * matching view appears, then inspect the view, the pool or the sound sources. Many of these views
 * are pooled, so some tests look at what happens when one is handed on to another user. Warn
 * builds the warnings for the test that needs two shapes side by side.
 */
using Data;
using Vx.Data;
using VxNet2;
using EntityType = VxNet2.Entity.EntityType;
using Kind = VxNet2.FontObj.FontObjType;

namespace Cinderdeep.Tests;

public sealed class LightViewTests : ViewTest
{
    [Fact]
    public void EveryKindOfTextRisesFromItsTargetAndFades()
    {
        // A grid of seven columns keeps the texts apart in the picture: kind 8 stands at x = 8 % 7
        // * 4 - 12 = -8 and y = -4 + 5 = 1.
        var monsters = Enum.GetValues<Kind>()
            .ToDictionary(kind => kind, kind => AddMonster((int)kind % 7 * 4 - 12, (int)kind / 7 * -4 + 5));
        Game.Step();
        var texts = monsters.ToDictionary(pair => pair.Key, pair => AddText(pair.Value, pair.Key, 1234));
        Game.Picture("texts");

        TextMesh Shown(Kind kind) => Assert.Single(Parts<TextMesh>(texts[kind]));
        Assert.Equal(("1234", "+Exp1234"), (Shown(Kind.MobDamage).Text, Shown(Kind.Exp).Text));
        Assert.Equal(GlobalSetting.Instance.MobCriDamageFontColor, Shown(Kind.MobCriDamage).Color);
        // A critical hit is told apart by size too: its text is one and a half times as high.
        Assert.Equal(1.5, Shown(Kind.MobCriDamage).Bounds.Height / Shown(Kind.MobDamage).Bounds.Height, 0.01);
        Assert.True(Shown(Kind.Heal).Transform.Position.Y > Parts<MobExtra>(monsters[Kind.Heal])[0].DamTxtPosTf!.Position.Y);
        Game.Play(0.7f);
        // The text must be transparent but still there, since Shown fails when it finds none.
        Assert.All(texts.Keys, kind => Assert.Equal(0, Shown(kind).Color.A));
    }

    [Fact]
    public void BlowsAndSwingsSoundAtTheirOwnVolumeHoweverFarAndHoweverMany()
    {
        var sound = Playthrough.Service<SoundManager>();
        var effects = Assets.LoadResource<FxAudioList>(nameof(FxAudioList))!;
        var (near, far, other) = (AddMonster(), AddMonster(40), AddPlayer(x: -40));
        Game.Play(2);
        AddText(far, Kind.MobCriDamage);
        AddText(near, Kind.MobDamage);
        AddText(near, Kind.MobDamage);
        Act(other.actionState, TriggerAction.Attack, 0.5f);
        Game.Step();
        // The names are sorted, so the order of playing does not matter. Two equal hits have to
        // sound at once, and the critical one is heard from 40 units away.
        Assert.Equal(["CriticalHit", "Hit", "Hit"], Heard());
        // The swing comes later than the start of the attack. Other sounds may still be running,
        // so it need not be alone.
        Game.Play(0.3f);
        Assert.Contains("Swing", Heard());

        IEnumerable<string> Heard() => [.. sound.fxSources.Where(source => source.IsPlaying).Select(source =>
        {
            var row = effects.fxAudios.First(row => Same(row.clip!, source.Clip!));
            // The volume must be the row's own times the effect volume, with nothing taken off for
            // distance or number.
            Assert.Equal(row.volume * sound.fxVolume, source.Volume);
            return row.name;
        }).Order()];

        // The list was loaded apart, with clips of its own.
        static bool Same(AudioClip one, AudioClip other) =>
            one.Frames == other.Frames && Enumerable.Range(0, one.Frames).All(frame => one[frame] == other[frame]);
    }

    [Fact]
    public void AnEffectThatIsNotInThePoolIsOnlyLoaded()
    {
        var path = Tables.FxVisualDic[3].path;
        // The path must be out of the pool first. The first effect then shows nothing and starts
        // the load, and the second finds it ready, hence 0 and 1.
        Pool.UnregistAndDestroyAll_IfNotUsing(path);
        foreach (var shown in new[] { 0, 1 })
        {
            var fx = Add<FxObjEntity>(EntityType.Fx).fxObj;
            (fx.EntityId, fx.fxId) = (Host.id, 3);
            Game.Step(3);
            Assert.Equal(shown, Pool.GetObjCount(path));
        }
    }

    [Fact]
    public void AProjectileTurnsAndChasesItsPosition()
    {
        // The scale is given in tenths: 20 makes the bolt twice its size.
        var bolt = Add<ProjectileEntity>(EntityType.Projectile);
        (bolt.proj.skCode, bolt.proj.scaleMul10) = (102, 20);
        Game.Step();
        var (view, start) = (ViewOf(bolt).Tf, bolt.position.Vector);
        (bolt.direction.y, bolt.direction.changed) = (1, true);
        Move(bolt, start + new Vector2(0, 4));
        Game.Step(1, 0.1f);

        // A tenth of a second covers half of the 4 units, so the bolt is at 2.
        Assert.Equal(start.Y + 2, view.Position.Y, 0.001);
        // M12 holds the sine of the turn times the scale; pointing straight up at double size
        // gives 1 * 2.
        Assert.Equal(2, view.Find("EmberBolt")!.Flat.M12, 0.001);
    }

    [Fact]
    public void AWarningThatEndedByItselfIsNotTakenFromItsNextUser()
    {
        // The first warning runs out after 0.2 s, before its entity is removed. The second may
        // then be using the same pooled circle, and the late removal must not switch that off.
        var first = Warn(ProjActivator.ShowType.Circle, 0.2f);
        Game.Play(0.4f);
        var second = Warn(ProjActivator.ShowType.Circle, 2);
        var arrow = Warn(ProjActivator.ShowType.Arrow, 2);
        Game.Step();
        Remove(first);
        Game.Picture("warnings");

        Assert.Single(Parts<ScaleIndicator>(second));
        Assert.Equal(-4, Assert.Single(Parts<SkillAnimatorIndicator>(arrow)).Transform.Flat.M11, 0.01);
    }

    [Fact]
    public void AnItemLiesWhereItWasDroppedAtOneSize()
    {
        var lying = Add<DropItemEntity>(EntityType.DropItemObj, 3);
        lying.dropItemObj.dropItemCode = Tables.Item[0].code;
        Game.Picture("lying");
        var shown = Assert.Single(Game.All<DropItemEntityObj>());
        Assert.Equal(lying.position.Vector, shown.Transform.Position.XY());

        // Another sprite must come out at the same 1.28 square, so the size cannot depend on the
        // picture.
        shown.Init(Art.Sprite("fx/gauge_bar"));
        Assert.InRange(Vector2.Distance(new(1.28f), shown.ItemSpriteRenderer.Bounds.Size), 0, 0.001);
        Remove(lying);
        Game.Step();
        Assert.False(shown.IsRunning);
    }

    SkillIndicatorEntity Warn(ProjActivator.ShowType shape, float seconds)
    {
        // Circles stand to the left and other shapes to the right, so that they do not overlap.
        var entity = Add<SkillIndicatorEntity>(EntityType.SkillIndicator, shape == ProjActivator.ShowType.Circle ? -3 : 2);
        var warning = entity.indicator;
        (warning.shapeKind, warning.size, warning.startTime, warning.endTime) = (shape, 4, Clock.Now, Clock.Now.AddSeconds(seconds));
        return entity;
    }
}
