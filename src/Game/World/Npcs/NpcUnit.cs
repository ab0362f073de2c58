using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>An NPC in a map. It offers its talk button while the player stands near, and publishes itself when that is pressed.</summary>
public sealed class NpcUnit : Component
{
    const float TalkDistance = 5;

    readonly InjectObj injectObj = new();
    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;

    /// <summary>Without a rig it builds its figure from the template, whose own component then does the work.</summary>
    public Character4D? humanCharacter;

    public HumanVisual humanVisual = null!;
    public Animator btnAnimator = null!;
    public int npcCode;
    public TextMesh nameTxt = null!;

    public void ClickNpc()
    {
        injectObj.CheckInject(this);
        EventBus.Publish(this);
    }

    protected override void OnFirstFrame()
    {
        injectObj.CheckInject(this);
        if (humanCharacter is null)
        {
            HandOver(Assets.LoadResource<SceneObject>(NpcTemplate.Path)!.Get<NpcUnit>());
            return;
        }
        nameTxt.Text = EtcStr.FindStr($"NpcName{npcCode}");
        humanCharacter.ApplyHumanVisual(gameData.itemDic, humanVisual);
        humanCharacter.SetDirection(-Vector2.UnitY);
    }

    protected override void OnFrame()
    {
        if (cw.client.HostEntity?.position is { } hero)
            btnAnimator.SetBool("showBtn", Vector2.Distance(new(hero.x, hero.y), Transform.Position.XY()) < TalkDistance);
    }

    void HandOver(NpcUnit figure)
    {
        (figure.humanVisual, figure.npcCode) = (humanVisual, npcCode);
        figure.Transform.SetParent(Transform);
        figure.OnFirstFrame();
        Enabled = false;
    }
}
