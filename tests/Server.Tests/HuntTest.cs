/*
 * Sets up the base for fight tests by routing hunting maps to Meadow, a room that places no
 * monsters of its own, and sending Mina there. Tests then add enemies with Spawn and read them
 * back through her client with Seen.
 */
namespace Cinderdeep.Tests;

/// <summary>A hero alone in an empty hunting map, for a test to fill.</summary>
public abstract class HuntTest : ServerTest
{
    protected const int Slime = 101, Scarecrow = 5001;

    protected readonly Bot mina;

    protected HuntTest()
    {
        var rooms = world.Server.Rooms;
        // The route has to be in place before GoTo below, as that trip is what opens the room.
        rooms.Route(Data.MapInfo.Type.Hunting, trip => rooms.Channel(trip, () => new Meadow(world.Server, trip.Map)));
        mina = world.SignIn("Mina");
        mina.GoTo(101);
    }

    protected Hero Hero => mina.Player.Hero;

    /// <summary>Places a monster relative to the hero, and waits until the client shows it.</summary>
    protected Enemy Spawn(int mobCode, Vector2 offset, params ReadOnlySpan<(string, double)> stats)
    {
        var enemy = Hero.Room.Spawn(new(Tables, mobCode, 1, stats), Hero.Position + offset);
        world.RunUntil(() => mina.Client.EntityDic.ContainsKey(enemy.Id));
        return enemy;
    }

    /// <summary>
    /// Throws if the client does not currently show the enemy, so a lookup after its corpse is gone
    /// fails the test.
    /// </summary>
    protected MonsterEntity Seen(Enemy enemy) => (MonsterEntity)mina.Client.EntityDic[enemy.Id];

    protected bool SeesText(FontObj.FontObjType type) => mina.Sees<ExtraFontObjEntity>().Any(text => text.fontObj.Type == type);

    /// <summary>
    /// Writes the skill straight into the current set at level 1, replacing any earlier entry.
    /// </summary>
    protected void Learn(int skillCode, bool auto = false) =>
        mina.Arrange(account => account.Record.CurrentSkillSet.Skills[skillCode] = new() { Lv = 1, IsAutoOn = auto });

    sealed class Meadow(GameServer server, Data.MapInfo map) : Room(server, map)
    {
        protected override void Revive(Player player) => player.Hero.Revive();
    }
}
