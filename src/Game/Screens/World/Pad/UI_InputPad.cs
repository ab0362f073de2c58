using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The stick, the attack button and automatic play. Every input is a request; what it does shows through the world view.</summary>
public sealed class UI_InputPad : Component, IDragHandler
{
    const float draggingMaxLength = 100, lastSendInterval = 0.1f, lastSameDirectionSendInterval = 0.5f, ButtonInterval = 0.3f;

    [Inject] EntityUpdateSystem entityUpdateSystem = null!;
    [Inject] ClientWrapper clientWrapper = null!;

    public SceneObject dragBG = null!, draggingObj = null!, autoOnObj = null!, autoOffObj = null!;

    readonly SubscribeObj subsc = new();
    Vector2 startPos, lastSendPos;
    float lastDragSendTime, lastAutoChangeSendTime, lastSendTime;

    public bool IsNowDragging { get; private set; }

    public bool IsAutoOn => Host?.PlayerVisibleStat.IsAutoOn ?? false;

    PlayerEntity? Host => clientWrapper?.client.HostEntity;

    public void Initialize() => AutoStateUpdate();

    public void OnBeginDrag(Vector2 position)
    {
        (IsNowDragging, lastDragSendTime, startPos) = (true, Clock.UnscaledTime, position);
        dragBG.Transform.Position = position.WithZ();
        dragBG.SetActive(true);
    }

    public void OnDrag(Vector2 position) => SendMoveAction(position);

    public void OnEndDrag(Vector2 position)
    {
        IsNowDragging = false;
        dragBG.SetActive(false);
        clientWrapper.client.SendKeyState(0, 0, false);
    }

    public void SendMoveAction(Vector2 position)
    {
        lastSendPos = position;
        var direction = (position - startPos).Normalized();
        draggingObj.Transform.LocalPosition = (direction * MathF.Min(Vector2.Distance(position, startPos), draggingMaxLength)).WithZ();
        if (Due(ref lastDragSendTime, lastSendInterval)) clientWrapper.client.SendKeyState(direction.X, direction.Y, true);
    }

    public void NotmalAttack()
    {
        if (Due(ref lastSendTime, ButtonInterval)) clientWrapper.client.SendActionInput(1);
    }

    public void ClickAutoOnOff()
    {
        if (Due(ref lastAutoChangeSendTime, ButtonInterval)) clientWrapper.client.SendAutoOnOff();
    }

    public void AutoStateUpdate()
    {
        if (Host is null) return;
        autoOnObj.SetActive(IsAutoOn);
        autoOffObj.SetActive(!IsAutoOn);
    }

    protected override void OnEnable() => subsc.AddUnsub(EventBus.Subscribe<HostPlayVisibleStatBooleanChangeEvent>(_ => AutoStateUpdate()));

    protected override void OnDisable() => subsc.UnsubAndClear();

    // A held stick is repeated: quickly while the server shows the hero standing, slowly while he moves.
    protected override void OnFrame()
    {
        if (!IsNowDragging || Host is not { } host || entityUpdateSystem.GetEntity(host.id) is null) return;
        if (host.actionState.action == 0 || Clock.UnscaledTime - lastDragSendTime > lastSameDirectionSendInterval) SendMoveAction(lastSendPos);
    }

    static bool Due(ref float lastTime, float interval)
    {
        if (Clock.UnscaledTime - lastTime <= interval) return false;
        lastTime = Clock.UnscaledTime;
        return true;
    }
}
