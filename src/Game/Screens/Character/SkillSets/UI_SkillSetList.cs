/*
 * Runs the skill-set window as a small state machine. OnEnable starts at the list, a ClickToDetail
 * event leads to the detail view, and ShowNameInputField leads on to the name dialog. Each step
 * forward goes through Enter, which also stacks the shown object in the menu stacker, and Close
 * takes one step back. OnFrame compares the state with what is really visible and calls Close when
 * the two differ.
 */
using Vx.Data;

namespace Cinderdeep;

/// <summary>The frame of the skill-set screen, which leads from the list to one set and to its name, and back.</summary>
public sealed class UI_SkillSetList : ZenMonoBase
{
    public enum State { SkillSetDetail, SkillSetList, ShowInputSkillSetName, SelectOpt }

    [Inject] ClientWrapper cw = null!;
    [Inject] UI_MenuStacker menuStacker = null!;

    public UI_SkillSetContext detailSkillSetContext = null!;
    public SceneObject SetNamePopup = null!, detailTf = null!, skillListTf = null!;
    public InputField nameInputField = null!;
    public State state = State.SkillSetList;

    readonly SubscribeObj subscribeObj = new();

    /// <summary>
    /// The set open in the detail view, which need not be the one the hero uses.
    /// </summary>
    public byte CurrentSkillSetIdx => detailSkillSetContext.skillSetIdx;

    public void ShowSkillSetDetail()
    {
        detailTf.SetActive(true);
        skillListTf.SetActive(false);
    }

    public void ToSkillList()
    {
        detailTf.SetActive(false);
        skillListTf.SetActive(true);
    }

    public void ShowNameInputField()
    {
        nameInputField.Text = detailSkillSetContext.ss.Name;
        SetNamePopup.SetActive(true);
        Pointer.Selected = nameInputField.Object;
        Enter(State.ShowInputSkillSetName, SetNamePopup);
    }

    public void SetSkillSetName()
    {
        cw.client.ChangeSkillSetNameCallback = (_, _) =>
        {
            // The player may have left the dialog before the reply came. Close would then step
            // back from another state, and from the list it would shut the whole window.
            if (state != State.ShowInputSkillSetName) return;
            // Reads the record again, so that the heading shows its present name.
            detailSkillSetContext.SetData(CurrentSkillSetIdx);
            Close();
        };
        cw.client.SendModifySkillSetName(CurrentSkillSetIdx, nameInputField.Text);
    }

    /// <summary>Goes one step back.</summary>
    public void Close()
    {
        // From the name dialog it takes three calls to leave: to the detail view, to the list, and
        // out of the window. The state is set directly here, because Enter would stack a menu
        // again.
        switch (state)
        {
            case State.SkillSetDetail:
                ToSkillList();
                state = State.SkillSetList;
                break;
            case State.SkillSetList:
                Object.SetActive(false);
                break;
            case State.ShowInputSkillSetName:
                SetNamePopup.SetActive(false);
                state = State.SkillSetDetail;
                EventBus.Publish(new SkillSetEvent { eventType = SkillSetEvent.EventType.ShowSkillSetName });
                break;
            case State.SelectOpt:
                state = State.SkillSetDetail;
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subscribeObj.AddUnsub(EventBus.Subscribe<SkillSetEvent>(OnSkillSetEvent));

        // A map change closes the window wherever it stands.
        SetNamePopup.SetActive(false);
        ToSkillList();
        Enter(State.SkillSetList, Object);
    }

    // The back key only hides what was stacked last; the rest of the step back follows here.
    protected override void OnFrame()
    {
        // Each state is judged by the object that Enter stacked for it. If the name dialog has
        // been hidden, Close moves the state to SkillSetDetail, and the next check looks at
        // detailTf.
        var shown = state switch { State.ShowInputSkillSetName => SetNamePopup, State.SkillSetDetail => detailTf, _ => Object };
        if (!shown.ActiveSelf) Close();
    }

    protected override void OnDisable() => subscribeObj.UnsubAndClear();

    void Enter(State next, SceneObject shown)
    {
        state = next;
        menuStacker.StackMenu(shown);
    }

    void OnSkillSetEvent(SkillSetEvent e)
    {
        if (e.eventType != SkillSetEvent.EventType.ClickToDetail) return;
        // Loaded before the view is shown, so that the previous set does not appear first.
        detailSkillSetContext.SetData(e.skillSetIdx);
        ShowSkillSetDetail();
        Enter(State.SkillSetDetail, detailTf);
    }
}
