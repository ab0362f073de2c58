/*
 * Turns the entity's action state into animation, slash effects, sounds and the working bar.
 * Update calls UpdateAction, which hands a changed state to BeginAction and otherwise keeps work
 * swinging and the bar filled. A slash appears some time after its swing starts, counted down in
 * untilSlash. OnHit is called by the rig through the HitAction that Init sets.
 */
using VxNet2;

namespace Cinderdeep;

// Attacks, work and recall.
public sealed partial class HumanUpdator
{
    const float SlashDelay = 0.2f, SlashSeconds = 0.5f;

    /// <summary>By the rig's direction: front, back, left, right.</summary>
    static readonly (Quaternion Rotation, Vector3 Position, Vector3 Scale)[] SlashPoses =
    [
        (Maths.Euler(35, -35, -140), new(0, 0.5f, -1), Vector3.One),
        (Maths.Euler(-30, 40, 45), new(0, 0.55f, 0.5f), Vector3.One),
        (Quaternion.Identity, new(0, 0.22f, -1), new(-1, 1, 1)),
        (Quaternion.Identity, new(0, 0.22f, -1), Vector3.One),
    ];

    /// <summary>The last one applied.</summary>
    public ActionState? ActionState;

    float untilSlash;

    public bool IsWorking => he.actionState.TriggerAction is TriggerAction.Work or TriggerAction.Recall;

    AnimationManager CharacterAnimation => humanCharacter.AnimationManager;

    public void FillWorkingBar() => (workingBar.MaxVal, workingBar.CurrentVal) = (he.actionState.Duration, he.actionState.AfterTime);

    void UpdateAction()
    {
        // Counts down before a new action is looked at, so a due slash is not lost. It fires once,
        // on crossing zero: at 0.016 s a frame, 0.2 s ends on the 13th frame.
        if (untilSlash > 0 && (untilSlash -= Clock.DeltaTime) <= 0) ShowSlash();
        if (he.actionState.changed)
        {
            BeginAction(he.actionState);
            return;
        }
        if (he.actionState.TriggerAction == TriggerAction.Work && !CharacterAnimation.IsAction) Swing(0.5f);
        if (IsWorking) ShowWorkingBar();
    }

    void BeginAction(ActionState action)
    {
        (ActionState, action.changed) = (action, false);
        var state = (CharacterState)action.action;
        // Must compare before SetState, so that a repeated report of death is silent.
        if (state == CharacterState.Death && CharacterAnimation.State != state) soundManager.PlayFx("HeroDie");
        CharacterAnimation.SetState(state);
        // An Attack that ends here is not made up for, since changed is already false. Work is
        // picked up by UpdateAction when the action is over.
        if (CharacterAnimation.IsAction) return;

        switch (action.TriggerAction)
        {
            case TriggerAction.Recall:
                CharacterAnimation.SetState(CharacterState.Ready);
                ShowWorkingBar();
                break;
            case TriggerAction.Work:
                Swing(1);
                break;
            case TriggerAction.Attack:
                // Fits the swing into the action's duration: a length of 1 and a duration of 0.5
                // give speed 2.
                Swing(AnimationManager.AttackLength / action.Duration);
                // A slash still pending from the last attack is shown now, before the restarted
                // countdown would swallow it.
                if (untilSlash > 0) ShowSlash();
                untilSlash = SlashDelay;
                break;
        }
    }

    void Swing(float speed)
    {
        CharacterAnimation.AttackSpeed = speed;
        CharacterAnimation.Attack();
    }

    void ShowWorkingBar()
    {
        workingBar.Show();
        FillWorkingBar();
    }

    void ShowSlash()
    {
        var slash = objPool.summonObjAndSetParent(PoolKeys.Slash, eu.Tf, SlashSeconds)!.Transform;
        (slash.LocalRotation, slash.LocalPosition, slash.LocalScale) = SlashPoses[humanCharacter.DirectionIdx];
        soundManager.PlayFx("Swing");
    }

    void OnHit()
    {
        if (he.actionState.TriggerAction == TriggerAction.Work && gameData.IsMineWeapon(he.humanVisual.Weapon)) soundManager.PlayFx("Pickaxe");
    }
}
