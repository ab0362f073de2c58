/*
 * Steps its object straight towards targetTf each frame, and on arrival disables itself and calls
 * doneEvent.
 */
namespace Cinderdeep;

/// <summary>Carries its object to a target, which may move. It waits while the target is gone.</summary>
public sealed class TraceObj : Component
{
    public Transform? targetTf;
    public float speed;
    public Vector3 startPos;
    public Action? doneEvent;

    public void Init(Vector3 start, Transform target, float unitsPerSecond)
    {
        Transform.Position = startPos = start;
        (targetTf, speed, Enabled) = (target, unitsPerSecond, true);
    }

    protected override void OnFrame()
    {
        if (targetTf is not { Object.ActiveInHierarchy: true }) return;
        var (way, step) = (targetTf.Position - Transform.Position, speed * Clock.DeltaTime);
        var distance = way.Length();
        // At speed 20 and a frame of 0.02 seconds a step is 0.4 units, so anything nearer counts
        // as arrived.
        if (distance < step)
        {
            // Disabled first, so that a doneEvent that calls Init again is not undone.
            Enabled = false;
            doneEvent?.Invoke();
        }
        else if (distance > 0.00001f) Transform.Position += way * (step / distance);
    }
}
