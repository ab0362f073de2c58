namespace Cinderdeep;

/// <summary>A spot on the training yard that meets its step's goal when the hero stands on it.</summary>
public sealed class TutorialMapObj : ZenMonoBase
{
    public enum TutoObjType { Arrive }

    [Inject] ClientWrapper cw = null!;
    [Inject] UI_TutorialRewardBtn rewardBtn = null!;

    public TutoObjType type;
    public int step;

    /// <summary>The radius, in world units.</summary>
    public float v;

    public bool done;

    protected override void OnFrame()
    {
        if (cw.client.HostEntity is not { position: var hero }) return;
        if (step != cw.client.UserInfo.NowTutorialStep) Object.SetActive(false);
        else if (!done && Vector2.Distance(new(hero.x, hero.y), Transform.Position.XY()) < v) rewardBtn.SetCustomReadyTrue();
    }
}
