namespace Cinderdeep.LocalServer;

/// <summary>Raised for each player in the room who hurt the monster, once they have been paid for it.</summary>
public readonly record struct EnemyKilled(Player Player, Enemy Enemy);

/// <summary>A monster.</summary>
public sealed partial class Enemy : Unit
{
    readonly List<Player> attackers = [];

    internal Enemy(Breed breed) => Become(breed);

    public Breed Breed { get; private set; } = null!;

    /// <summary>Everyone who has hurt it, wherever they are now.</summary>
    public IReadOnlyList<Player> Attackers => attackers;

    internal override Entity.EntityType Kind => Entity.EntityType.Monster;

    internal override IReadOnlyList<Unit> Foes => Room.Heroes;

    internal override Player? Witness => (target as Hero)?.Player;

    /// <summary>Takes on the stats of another level of the same monster, at full health.</summary>
    public void Become(Breed breed)
    {
        (Breed, Stats, Hp) = (breed, breed.Stats, breed.Stats.MaxHp);
        Array.Resize(ref spellsReadyAt, breed.Spells.Length);
    }

    internal override Snapshot WriteFirst(Reply view)
    {
        var now = Capture();
        now.Pose.Write(view);
        now.Doing.Write(view.I32(Breed.Row.code));
        now.Health.Write(view);
        return now;
    }

    protected override void OnHurt(Unit attacker, int lost)
    {
        if (attacker is not Hero { Player: var player }) return;
        if (!attackers.Contains(player)) attackers.Add(player);
        if (target is null) Engage(attacker);
        Room.OnEnemyHurt(this, player, lost);
    }

    protected override void OnDeath()
    {
        foreach (var player in attackers)
        {
            if (!Room.Heroes.Contains(player.Hero)) continue;
            player.RewardFor(this);
            Room.Server.Events.Publish(new EnemyKilled(player, this));
        }
        Room.OnEnemyDied(this);
    }

    protected override void TickDead()
    {
        if (Now >= DiedAt + Tables.Setting("CorpseSec")) Remove();
    }
}
