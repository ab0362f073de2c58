namespace Cinderdeep.LocalServer;

// A unit does one timed thing at a time: a swing, a cast, a spell of work or a recall.
public abstract partial class Unit
{
    // The clients show the slash this long after a swing begins.
    const double StrikeDelay = 0.2;

    // A client skips a swing that arrives while the last one still plays, so one takes only part of the time between two.
    const double SwingShare = 0.65, LongestSwing = 0.5;

    // A foe that has only just stepped away is still hit.
    const float ExtraReach = 0.5f;

    readonly List<Unit> struck = [];
    double actionEndsAt, nextSwingAt, strikeAt = double.MaxValue;

    public TriggerAction Action => Doing.Trigger;

    protected bool CanSwing => Now >= nextSwingAt && Stats.AttackSpeed > 0;

    /// <summary>Counts the actions that were broken off, so that what a cast has set going can tell.</summary>
    internal int Interruptions { get; private set; }

    Doing Doing { get; set; }

    /// <param name="subject">The entity acted on or, for a cast, the skill.</param>
    protected void Begin(TriggerAction action, uint subject, double seconds)
    {
        actionEndsAt = Now + seconds;
        Doing = new(default, action, subject, Doing.Tenths(Now), (ushort)(Doing.Tenths(Now) + Doing.Tenths(seconds)));
        Witness?.View.Hurry();
    }

    protected void Interrupt()
    {
        (Doing, strikeAt) = (Doing with { Trigger = TriggerAction.None }, double.MaxValue);
        Interruptions++;
    }

    /// <summary>An action has run its time.</summary>
    protected abstract void Finish(TriggerAction action);

    /// <summary>A normal attack has hit.</summary>
    protected virtual void OnStruck() { }

    protected void Swing(Unit? foe)
    {
        var interval = 1 / (Stats.AttackSpeed * Pace);
        (nextSwingAt, strikeAt) = (Now + interval, Now + StrikeDelay);
        if (foe is not null) Face(foe.Position - Position);
        Begin(TriggerAction.Attack, foe?.Id ?? 0, Math.Clamp(interval * SwingShare, StrikeDelay, LongestSwing));
    }

    void TickAction()
    {
        if (Now >= strikeAt) Strike();
        if (Action == TriggerAction.None || Now < actionEndsAt) return;
        var finished = Action;
        Doing = Doing with { Trigger = TriggerAction.None };
        Finish(finished);
    }

    void Strike()
    {
        strikeAt = double.MaxValue;
        while (struck.Count < Stats.AttackTargets && NearestFoe(Stats.AttackRange + ExtraReach, except: struck) is { } foe)
        {
            struck.Add(foe);
            foe.Show((int)Tables.Setting("HitFxCode"));
            foe.Hurt(this, Stats.Atk);
        }
        if (struck.Count > 0) OnStruck();
        struck.Clear();
    }
}
