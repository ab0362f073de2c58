namespace Cinderdeep;

/// <summary>Moves a monster's figure by its state. "Attack" and "Ready" are played by name and end by themselves.</summary>
public sealed class MonsterAnimator : Animator
{
    const string Action = "Action", Tempo = "Tempo", Hit = "Hit";
    const int Idle = (int)CharacterState.Idle, Ready = (int)CharacterState.Ready, Walk = (int)CharacterState.Walk,
        Run = (int)CharacterState.Run, Jump = (int)CharacterState.Jump, Climb = (int)CharacterState.Climb,
        Death = (int)CharacterState.Death;

    public SortingGroup SortingGroup => Get<SortingGroup>();

    public CharacterState State
    {
        get => (CharacterState)GetInteger(Action);
        set => SetInteger(Action, (int)value);
    }

    public void Flinch() => SetTrigger(Hit);

    /// <summary>The states of one kind of figure, without the tracks for limbs that it lacks.</summary>
    internal static AnimatorController ControllerFor(Species species, SceneObject figure)
    {
        Clip Fit(Clip clip, string name, float pace = 1) => clip.OnlyFor(figure) with { Name = name, Length = clip.Length / pace };

        var (gait, pace) = (species.Gait, species.IsBoss ? 0.7f : 1);
        var states = new AnimatorController()
            .State(Fit(gait.Idle, "Idle", pace), Tempo)
            .State(Fit(gait.Idle, "Alert", 2 * pace), Tempo)
            .State(Fit(gait.Move, "Walk", pace), Tempo)
            .State(Fit(gait.Move, "Run", 1.4f * pace), Tempo)
            .State(Fit(species.Strike.Attack, "Attack"))
            .State(Fit(species.Strike.Ready, "Ready"))
            .State(Fit(species.Death, "Death"))
            .FromAny().To("Death", When.Is(Action, Death), fade: 0.05f);
        (string State, int[] Actions)[] loops = [("Idle", [Idle]), ("Alert", [Ready]), ("Walk", [Walk, Climb]), ("Run", [Run, Jump])];
        foreach (var (state, actions) in loops)
        {
            states = states
                .From("Idle", "Alert", "Walk", "Run", "Death").To(state, When.Is(Action, actions), fade: 0.12f)
                .From("Attack", "Ready").To(state, When.Ended & When.Is(Action, actions), fade: 0.25f);
        }
        return states.Layer()
            .State(Fit(Reactions.Spawn, "Spawn")).To("Calm", When.Ended)
            .State(Fit(Reactions.Calm, "Calm"), Tempo)
            .State(Fit(species.IsBoss ? Reactions.Shrug : Reactions.Flinch, "Flinch")).To("Calm", When.Ended)
            .FromAny().To("Flinch", When.Trigger(Hit));
    }

    // Each figure gets its own phase and tempo, so that a herd does not move in lockstep.
    protected override void OnEnable()
    {
        Speed = 1;
        SetFloat(Tempo, Rand.Range(0.88f, 1.12f));
        Play("Idle", Rand.Value);
        base.OnEnable();
    }

    // A speed is set to fit one attack or wind-up, and must not outlast it.
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (CurrentClip.Loops) Speed = 1;
    }
}
