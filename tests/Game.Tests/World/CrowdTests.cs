/*
 * Puts hundreds or thousands of entities on screen to hold the views to their limits: no
 * allocation per frame, few draw calls, and reuse of pooled views.
 */
using VxNet2;

namespace Cinderdeep.Tests;

public sealed class CrowdTests : ViewTest
{
    [Fact]
    public void AMovingCrowdAllocatesNothingAndSharesFewDrawCalls()
    {
        List<Entity> crowd =
        [
            .. Enumerable.Range(0, 500).Select(i => AddMonster(Rand.Range(-15f, 15), Rand.Range(-8f, 8), Slime + i % 6, 1 + i % 100)),
            .. Enumerable.Range(0, 50).Select(i => AddPlayer($"광부{i}", Rand.Range(-15f, 15), Rand.Range(-8f, 8))),
        ];
        // These frames let the views be made and the buffers grow, so that only the steady state
        // is measured.
        for (var i = 0; i < 100; i++) Frame();
        Assert.Equal(0, Allocations.Of(Frame));

        crowd[..40].ForEach(monster => AddText(monster, FontObj.FontObjType.MobDamage, 77));
        for (var i = 0; i < 10; i++) Gain(GotRecord.RecordType.Gold, 1);
        // The players were added after the monsters, so the last entity can be cast to a player
        // and the first 40 are monsters.
        Say((PlayerEntity)crowd[^1], "붐비네요");
        Game.Picture("crowd");
        Assert.InRange(Runtime.Draw().Batches.Length, 1, 30);

        // The date stands still, so that no heartbeat falls due.
        void Frame()
        {
            foreach (var entity in crowd)
            {
                // The id shifts the phase, so each entity circles out of step with the others, by
                // 1/50 a frame.
                var heading = new Vector2(MathF.Cos(entity.id + Clock.Time * 20), MathF.Sin(entity.id + Clock.Time * 20));
                Move(entity, entity.position.Vector + heading / 50);
                (entity.direction.x, entity.direction.y) = (heading.X, heading.Y);
            }
            Runtime.Step(0.004f);
            Runtime.Draw();
        }
    }

    [Fact]
    public void ThousandsOfViewsGoInOnePassAndAreReused()
    {
        var before = Pool.GetObjCount(PoolKeys.Entity);
        var used = new HashSet<EntityUpdator>();
        for (var round = 0; round < 2; round++)
        {
            // ToList matters: the query adds monsters, and running it again would add them twice.
            var crowd = Enumerable.Range(0, 3100).Select(i => AddMonster(i % 60, i / 60f)).ToList();
            Game.Step();
            used.UnionWith(crowd.Select(ViewOf));
            crowd.ForEach(Remove);
            Game.Step();
            Assert.Equal((before, 0), (Pool.GetObjCount(PoolKeys.Entity), Pool.GetObjCount(Tables.PrefabPath(Slime))));
        }
        // Both rounds together used 3100 different views, so the second took all of its views from
        // the pool.
        Assert.Equal(3100, used.Count);
    }
}
