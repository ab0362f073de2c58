/*
 * Checks how monsters are drawn: their health gauges, tints and flashes, cast warnings, drawing
 * order and portraits. The tests set fields on the monster entity, step the game and look at the
 * parts of its figure. Gauges and warnings are shared through a pool, so their number matters as
 * much as their look. The portrait test works apart from the map, with a camera of its own that
 * draws into a page.
 */
using VxNet2;

namespace Cinderdeep.Tests;

public sealed class MonsterViewTests : ViewTest
{
    [Fact]
    public void PastTheLimitAMonsterWaitsForAGaugeOfItsOwn()
    {
        // Health runs from 1 to 40, so a gauge's value tells which monster it belongs to.
        var monsters = Enumerable.Range(1, 40).Select(hp => AddMonster(hp: hp)).ToList();
        Game.Step(2);
        Assert.Equal(30, Pool.GetObjCount(PoolKeys.GageBar));
        Assert.Empty(Parts<GageBar>(monsters[^1]));

        // Five monsters go, five are healed and five die, which frees the gauges of 15. The 25
        // that remain are fewer than the limit of 30, so those that waited must now have one.
        monsters[..5].ForEach(Remove);
        monsters[5..10].ForEach(healed => SetHealth(healed.visibleStatus, 100));
        monsters[10..15].ForEach(dead => SetHealth(dead.visibleStatus, 0));
        Game.Step(2);
        Assert.All(monsters[5..15], monster => Assert.Empty(Parts<GageBar>(monster)));
        Assert.All(monsters[15..], monster => Assert.Equal(monster.visibleStatus.hp, Assert.Single(Parts<GageBar>(monster)).CurrentVal));
    }

    [Fact]
    public void AStatusTintsScalesAndFlashesTheFigure()
    {
        var (monster, colors) = (AddMonster(hp: 50), GlobalSetting.Instance);
        (monster.visibleStatus.exScale, monster.direction.x) = (5, 1);
        Game.Step();
        var body = Parts<MobExtra>(monster)[0].srMats[0].spRenderer!;
        // An extra scale of 5 makes the figure 1.5 times as large, and a direction of 1 mirrors
        // it, hence the minus.
        Assert.Equal(new Vector2(-1.5f, 1.5f), Vector2.TransformNormal(Vector2.One, Parts<MobExtra>(monster)[0].Transform.Flat));

        (byte States, Color Tint)[] tints =
        [
            (1, colors.PoisonStateColor), (2, colors.BurnStateColor), (4, colors.SlowStateColor), (8, colors.CurseStateColor),
            (16, colors.ParalysisStateColor), (5, Color.Lerp(colors.PoisonStateColor, colors.SlowStateColor, 0.5f)), (32, Color.White),
        ];
        foreach (var (states, tint) in tints)
        {
            monster.visibleStatus.CcState = states;
            // Health rises by one per row, from 50 to 57, so no row is a loss that would flash.
            // The later values 30 and 20 both are.
            SetHealth(monster.visibleStatus, monster.visibleStatus.hp + 1);
            Game.Step();
            Assert.Equal((tint.ToString(), Material.Default), (body.Color.ToString(), body.Material));
        }

        // The flash ends by itself, and a later hit flashes again after the figure has waited idle.
        foreach (var hp in (int[])[30, 20])
        {
            SetHealth(monster.visibleStatus, hp);
            Game.Step();
            Assert.Equal(Material.FlashWhite, body.Material);
            Game.Play(0.25f);
            Assert.Equal(Material.Default, body.Material);
            Game.Play(1);
        }
    }

    [Fact]
    public void ACastWarnsOnceAndAnAttackFitsItsDuration()
    {
        var (monster, cast) = (AddMonster(), Tables.MobCastingInfo.First(row => row.size > 0));
        Game.Step();
        var figure = Parts<MonsterAnimator>(monster)[0];
        // The same cast is reported twice, and the second report must not add another circle.
        for (var report = 0; report < 2; report++)
        {
            Act(monster.actionState, TriggerAction.Casting, cast.duration, (uint)cast.code);
            Game.Step();
        }
        var circle = Assert.Single(Game.All<ScaleIndicator>()).Transform;
        // The size in the table is a radius, so the circle is scaled to twice that.
        Assert.Equal((monster.position.Vector, 2 * cast.size), (circle.Position.XY(), circle.LocalScale.X));
        Assert.True(figure.IsIn("Ready"));

        Act(monster.actionState, TriggerAction.Attack, 2);
        Game.Play(1);
        Assert.True(figure.IsIn("Attack"));
        // One second of a two-second attack is half of the animation. The action itself has
        // already gone back to None, so the figure must finish without it.
        Assert.Equal(0.5, figure.Progress, 0.05);
        Assert.Equal(TriggerAction.None, monster.actionState.TriggerAction);
    }

    [Fact]
    public void FiguresSortByTheirFeetAndWhatHangsOnThemLiesOverAll()
    {
        var (behind, before) = (AddMonster(0.8f, 0.6f, 1002, 40), AddMonster(-0.5f, -0.6f, 104, 70));
        var player = AddPlayer("Nearest", 0.9f, -1.4f);
        SetHealth(player.visibleStatus, 55, 30);
        Game.Picture("order");

        int[] orders = [.. new Entity[] { behind, Host, before, player }.Select(entity => Parts<SortingGroup>(entity)[0].SortingOrder)];
        // Equality with the sorted distinct list means strictly rising orders: a figure lower on
        // the screen lies over those above it.
        Assert.Equal(orders.Distinct().Order(), orders);
        Assert.InRange(orders[0], 0, DrawOrder.Effect);
        // Inside a figure's sorting group a gauge or name would be hidden along with that figure,
        // so it must have no such parent.
        Assert.All(Game.All<GageBar>().Concat<Component>(Game.All<UnitName>()),
            part => Assert.Null(part.Object.FindInParents<SortingGroup>()));
    }

    [Fact]
    public void APortraitIsMadeOnceAndDrawnOnlyWhileItsPageIsOpen()
    {
        var (rig, page) = (Playthrough.Service<MobTexCam>(), new CanvasGroup());
        Scenes.Active!.Add(Canvas.Create("Page", 99).With(page).With(Kit.Panel(MobTexCam.View(360)).At(Anchor.Center)));
        // Showing the same monster twice must reuse its figure: with the troll that makes two
        // children, not three.
        rig.Show(page, 5002);
        rig.Show(page, 5002);
        Game.Picture("portrait-box");
        rig.ShowCannibal(page);
        Game.Picture("portrait-troll");
        Assert.Equal(2, rig.Transform.ChildCount);
        Assert.Same(rig.cannibalObj, Assert.Single(Game.All<MobExtra>()).Object);
        // One pass draws the game and the other the portrait. Once the page is off, the second
        // must go.
        Assert.Equal(2, Runtime.Draw().Passes.Length);

        rig.Show(page, 987654);
        Assert.Single(Game.Logs.TakeErrors());
        page.Object.SetActive(false);
        Game.Step();
        Assert.Equal(1, Runtime.Draw().Passes.Length);
    }
}
