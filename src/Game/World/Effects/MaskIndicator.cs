/*
 * Each frame turns the time run so far into a fraction of the duration, and from it sets the
 * mask's x position and x scale; Init starts a run.
 */
namespace Cinderdeep;

/// <summary>A bar that grows over a set time and then switches itself off.</summary>
public sealed class MaskIndicator : Component
{
    public SceneObject msakObj = null!;
    public float startLocalX, endLocalX, endLocalScaleX, duration, time;

    public void Init(float duration, float startTime)
    {
        (this.duration, time) = (duration, startTime);
        msakObj.Transform.LocalScale = new(0.001f);
    }

    protected override void OnFrame()
    {
        var mask = msakObj.Transform;
        time += Clock.DeltaTime;
        var grown = time / duration;
        if (grown > 1)
        {
            (mask.LocalScale, grown) = (Vector3.One, 1);
            // The lines below still run with a fraction of 1, so the mask ends exactly at
            // endLocalX and endLocalScaleX.
            Object.SetActive(false);
        }
        mask.LocalPosition = mask.LocalPosition with { X = float.Lerp(startLocalX, endLocalX, Maths.Clamp01(grown)) };
        mask.LocalScale = mask.LocalScale with { X = grown * endLocalScaleX };
    }
}
