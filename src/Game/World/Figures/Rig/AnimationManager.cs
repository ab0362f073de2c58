namespace Cinderdeep;

/// <summary>Plays a rig's state, and its attack over that. Only the sub-rig that is shown is posed.</summary>
public sealed class AnimationManager : Component
{
    /// <summary>The seconds of an attack at speed 1.</summary>
    public const float AttackLength = 0.41666666f;

    const float FadeLength = 0.12f, BlinkPeriod = 3.7f, BlinkLength = 0.14f;

    public Character4D Character = null!;

    Pose current, fadingFrom;
    float stateTime, fadeLeft, blinkTime;
    float? attackProgress;

    public CharacterState State { get; private set; }

    public float AttackSpeed { get; set; } = 1;

    /// <summary>Whether an attack is playing.</summary>
    public bool IsAction => attackProgress is not null;

    public void SetState(CharacterState state)
    {
        if (state == State) return;
        (State, stateTime, fadingFrom, fadeLeft) = (state, 0, current, FadeLength);
        if (state == CharacterState.Death) attackProgress = null;
    }

    public void Attack()
    {
        if (State != CharacterState.Death) attackProgress = 0;
    }

    // A pooled rig starts afresh, and a crowd does not blink in unison.
    protected override void OnEnable()
    {
        (stateTime, fadeLeft, attackProgress) = (0, 0, null);
        blinkTime = Rand.Range(BlinkLength, BlinkPeriod);
        current = Motions.Of(CharacterState.Idle, 0, Character.Shown.Facing);
    }

    protected override void OnDisable() => State = CharacterState.Idle;

    // Late, so that a sub-rig is posed in the very frame that it is turned to.
    protected override void OnLateFrame()
    {
        var shown = Character.Shown;
        stateTime += Clock.DeltaTime;
        fadeLeft -= Clock.DeltaTime;
        blinkTime = (blinkTime + Clock.DeltaTime) % BlinkPeriod;

        current = Motions.Of(State, stateTime, shown.Facing);
        if (fadeLeft > 0) current = Pose.Lerp(current, fadingFrom, fadeLeft / FadeLength);
        AdvanceAttack();
        var pose = attackProgress is { } progress ? Swing.Over(current, progress, shown.Facing) : current;
        if (blinkTime < BlinkLength) pose.Blink = 1;
        shown.Apply(pose);
    }

    void AdvanceAttack()
    {
        if (attackProgress is not { } before) return;

        // A speed comes from a duration that the server sent: one that is not positive would never end the attack.
        var after = AttackSpeed is > 0 and < float.PositiveInfinity ? before + Clock.DeltaTime * AttackSpeed / AttackLength : 1;
        attackProgress = after < 1 ? after : null;
        if (before < Swing.HitAt && after >= Swing.HitAt) Character.HitAction?.Invoke();
    }
}
