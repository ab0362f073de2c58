/*
 * Checks that the views on screen keep to the entities behind them: they appear, move, are
 * replaced and vanish with them. Most tests add or change entities directly, step the game so that
 * the views catch up, and then look at the parts of a view or count the objects in use in a pool.
 * The order of these steps matters, since a view exists only after a step.
 */
using VxNet2;
using EntityType = VxNet2.Entity.EntityType;

namespace Cinderdeep.Tests;

public sealed class EntityViewTests : ViewTest
{
    [Fact]
    public void ViewsFollowTheServerAndTheCameraFollowsTheHero()
    {
        var other = Game.Server.SignIn("Other");
        other.GoTo(0);
        Game.UntilShown("Other");
        var start = Game.HeroPosition;
        Game.Walk(new(1, -1), 0.6f);
        Game.Play(1);
        Assert.NotEqual(start, Game.HeroPosition);
        Assert.Equal(Game.HeroPosition, ViewOf(Host).Tf.Position.XY());
        // The camera trails the hero, hence the second of play before this check and the small
        // tolerance.
        Assert.Equal(Game.HeroPosition.X, Camera.Main!.Transform.Position.X, 0.05);

        Assert.Equal(0, other.GoTo(101));
        Game.Until(() => !Game.Shows("Other"));
    }

    [Fact]
    public void AnEntityMadeAnewUnderItsIdInheritsNothingFromTheOldView()
    {
        var (monster, player) = (AddMonster(hp: 50), AddPlayer());
        Game.Step();
        Say(player, "old words");
        // Takes the monster's id without a removal first, so one step finds a different kind of
        // entity under a known id. The newcomer below does the same with the player's id, but
        // stays a player.
        var text = Add<ExtraFontObjEntity>(EntityType.ExtraFont, id: monster.id);
        text.fontObj.EntityId = Host.id;
        var newcomer = AddPlayer("New", id: player.id);
        Game.Step(2);

        Assert.Empty(Parts<MobExtra>(text));
        Assert.Empty(Parts<GageBar>(text));
        Assert.Empty(Parts<ChatBalloon>(newcomer));
        Assert.Equal("New", Assert.Single(Parts<UnitName>(newcomer)).nameTxt.Text);
    }

    [Fact]
    public void ViewsStayWhileSyncIsBlockedAndAllGoWithTheConnection()
    {
        var (monster, play) = (AddMonster(), Playthrough.Service<PlayData>());
        Game.Step();
        Remove(monster);
        play.SyncBlock = true;
        Game.Step(3);
        // The entity is gone, but while sync is blocked its view has to stay.
        Assert.NotNull(ViewOf(monster));

        play.SyncBlock = false;
        Game.Server.Stop();
        Game.Until(() => Pool.GetObjCount(PoolKeys.Entity) == 0);
        Assert.Equal(0, Pool.GetObjCount(PoolKeys.Human));
        // Takes the errors logged when the connection was lost, which are expected here.
        Game.Logs.TakeErrors();
    }

    [Fact]
    public void ACodeWithoutARowCostsOnlyItsOwnViewAndOneErrorLine()
    {
        const int Unknown = 987654;
        AddMonster(code: Unknown);
        AddPlayer().humanVisual.Weapon = Unknown;
        Add<WorkingObjEntity>(EntityType.WorkingObj).workingObj.workingObjCode = Unknown;
        Add<DropItemEntity>(EntityType.DropItemObj).dropItemObj.dropItemCode = Unknown;
        Add<ProjectileEntity>(EntityType.Projectile).proj.skCode = Unknown;
        var effect = Add<FxObjEntity>(EntityType.Fx).fxObj;
        (effect.EntityId, effect.fxId) = (Host.id, Unknown);
        Gain(GotRecord.RecordType.CountableItem, 1, Unknown);
        Gain(GotRecord.RecordType.Gold, 5);
        var sound = AddMonster();
        Game.Play(0.5f);

        var errors = Game.Logs.TakeErrors();
        // One for each of the seven uses of the unknown code above. Half a second of play covers
        // many frames, so an error is not repeated in each.
        Assert.Equal(7, errors.Length);
        Assert.All(errors, line => Assert.Contains($"{Unknown}", line));
        // Added after all the faulty entities, this monster still gets its view, as does the gold
        // gained after the unknown item.
        Assert.Single(Parts<MobExtra>(sound));
        Assert.Equal((1, 1), (Pool.GetObjCount(PoolKeys.UnitName), Pool.GetObjCount(PoolKeys.GoldFx)));
    }

    [Fact]
    public void ALevelUpIsShownAndPublishedOnce()
    {
        // The listener must be there before the flag is set, or the event would be missed.
        var levels = Listen<PlayerLvUp>();
        Game.User.CurrentSkillSet.isLevelUp = true;
        Game.Picture("level-up");
        Assert.Single(levels);
        Assert.Equal(1, Pool.GetObjCount(PoolKeys.LvUp));
    }

    [Fact]
    public void TheNearestWorkInReachIsOffered()
    {
        var (play, reach) = (Playthrough.Service<PlayData>(), Tables.JobObjDic[1].workDistance);
        // One rock just out of reach, one just within it and one close by on the other side, which
        // shows that distance counts and not the sign of x.
        var rocks = new[] { reach + 0.1f, reach - 0.1f, -1.5f }.Select(x => Add<WorkingObjEntity>(EntityType.WorkingObj, x)).ToList();
        rocks.ForEach(rock => rock.workingObj.workingObjCode = 1);
        foreach (var nearest in new[] { rocks[2], rocks[1], null })
        {
            Game.Step();
            Assert.Same(nearest, play.cloestWorkingObjEn);
            // Removing the nearest brings up the next. In the end only the rock out of reach is
            // left, and nothing is offered.
            if (nearest is not null) Remove(nearest);
        }
    }

    [Fact]
    public void ViewsCompareFromTheTopAndThenFromTheRight()
    {
        Entity[] inOrder = [AddMonster(-2, 3), AddMonster(4, 1), AddMonster(2, 1), AddMonster(9, -1)];
        Game.Step();
        // Reversed first, so that sorting has work to do. A higher y comes first, and at y = 1 the
        // view at x = 4 comes before the one at 2.
        Assert.Equal(inOrder, Enumerable.Reverse(inOrder).Select(ViewOf).Order().Select(view => view.entity));
    }

    [Fact]
    public void ATracerStaysOnTheHero()
    {
        var tracer = Scenes.Active!.Add(new SceneObject("Tracer").With(new HostTracer()));
        Game.Walk(new(-1, 0), 0.4f);
        // Exact equality: the tracer must take the hero's position of this same frame, not of the
        // one before.
        Assert.Equal(ViewOf(Host).Tf.Position, tracer.Transform.Position);
    }
}
