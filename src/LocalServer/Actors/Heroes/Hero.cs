/*
 * Ties the hero to its player and describes it to clients. Capture adds name plate and look to the
 * base snapshot, and WriteFirst writes a capture out in full. Refresh has to run before
 * WriteFirst, since look is null until then.
 */
namespace Cinderdeep.LocalServer;

/// <summary>A player's figure in the world.</summary>
public sealed partial class Hero : Unit
{
    readonly GameServer server;
    (int Count, string Line) said = (0, "");

    internal Hero(Player player, GameServer server)
    {
        (Player, this.server, Id) = (player, server, server.Rooms.NewActorId());
        build = new() { gameData = server.Tables.Rows };
    }

    public Player Player { get; }

    /// <summary>Shown under the name.</summary>
    public string GuildName { get; set; } = "";

    /// <summary>Where the player drags; zero when the stick is let go.</summary>
    internal Vector2 Stick { get; set; }

    internal override Entity.EntityType Kind => Entity.EntityType.Human;

    UserInfo Record => Player.Record;

    /// <summary>
    /// The count makes a repeated line differ: "hi" twice gives (1, "hi"), then (2, "hi").
    /// </summary>
    internal void Say(string line) => said = (said.Count + 1, line);

    internal void HealFully()
    {
        if (IsAlive) Hp = Stats.MaxHp;
    }

    /// <summary>
    /// While working, a copy of the look carries the tool that the rock's job needs; the stored
    /// look stays as it is.
    /// </summary>
    internal override Snapshot Capture() => base.Capture() with
    {
        Plate = new(Record.Name, GuildName, said.Count, said.Line, Player.IsOnline, Record.AutoOn),
        Look = Action == TriggerAction.Work ? look with { Weapon = rock!.Job.needEquipItemCode } : look,
    };

    internal override Snapshot WriteFirst(Reply view)
    {
        var now = Capture();
        now.Pose.Write(view);
        now.Plate.Write(view);
        now.Doing.Write(view);
        now.Look!.Write(view);
        now.Health.Write(view);
        return now;
    }
}
