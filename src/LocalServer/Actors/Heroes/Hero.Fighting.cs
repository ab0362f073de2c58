namespace Cinderdeep.LocalServer;

/// <summary>A normal attack has hit at least one monster.</summary>
public readonly record struct AttackLanded(Player Player);

public sealed partial class Hero
{
    // A press of the attack button is kept this long, and closes in on a monster that is this far out of range.
    const double OrderSeconds = 0.8;
    const float LungeReach = 3;

    const double OnGuardSeconds = 2;

    Unit? quarry;
    double orderEndsAt, onGuardUntil;

    internal override IReadOnlyList<Unit> Foes => Room.EnemyList;

    internal override Player Witness => Player;

    protected override bool IsTargetable => IsAlive && Player is { IsReady: true, IsOnline: true };

    bool CanAct => IsTargetable && !Has(Condition.Paralysis);

    /// <summary>Stands the hero at the map's start, as good as new.</summary>
    public void Revive()
    {
        Position = Room.Terrain.Start;
        Restore();
    }

    internal void Restore()
    {
        (Hp, Stick, Motion, quarry, orderEndsAt, onGuardUntil) = (Stats.MaxHp, default, Motion.Idle, null, 0, 0);
        Interrupt();
        Cure();
    }

    internal void OrderAttack()
    {
        if (!CanAct) return;
        orderEndsAt = Now + OrderSeconds;
        StopChore();
    }

    internal override void Tick()
    {
        var before = Motion;
        ExpireBuffs();
        if (IsAlive && server.Tick % GameServer.TicksPerSecond == 0) Regain(Stats.HpRegen);
        base.Tick();
        if (Motion != before) Player.View.Hurry();
    }

    protected override void Think()
    {
        Motion = Now < onGuardUntil ? Motion.Ready : Motion.Idle;
        if (!CanAct) return;
        if (Stick != Vector2.Zero)
        {
            StopChore();
            quarry = null;
            Walk(Stick, Motion.Run);
            if (Now < orderEndsAt && CanSwing) Attack(NearestFoe(Stats.AttackRange));
        }
        else if (HasChore) TickChore();
        else if (Record.AutoOn || Now < orderEndsAt) Hunt();
    }

    protected override void OnStruck() => server.Events.Publish(new AttackLanded(Player));

    protected override void OnDeath()
    {
        Show(FontObj.FontObjType.Death);
        Player.Send(new Reply(ReplyKind.ToUserDieInfo).I32(Room.Map.code));
        Room.OnHeroDied(Player);
    }

    protected override void TickDead()
    {
        if (Now >= DiedAt + Tables.Setting("ReviveSec")) Room.Revive(Player);
    }

    void Hunt()
    {
        // It keeps to the monster that it set out for, or it would dither between two on either side of an obstacle.
        if (quarry is null || !CanFight(quarry) || !Record.AutoOn)
            quarry = NearestFoe(Record.AutoOn ? Stats.ViewSight : Stats.AttackRange + LungeReach);
        if (quarry is not null && DistanceTo(quarry) > Stats.AttackRange) quarry = NearestFoe(Stats.AttackRange) ?? quarry;
        if (Record.AutoOn && CastByItself(quarry)) return;

        if (quarry is not null && DistanceTo(quarry) > Stats.AttackRange)
        {
            if (Action == TriggerAction.None) Approach(quarry.Position, Motion.Run);
        }
        else if (CanSwing && Action == TriggerAction.None && (quarry is not null || Now < orderEndsAt))
        {
            Motion = Motion.Ready;
            Attack(quarry);
        }
    }

    void Attack(Unit? foe)
    {
        (orderEndsAt, onGuardUntil) = (0, Now + OnGuardSeconds);
        Swing(foe);
    }
}
