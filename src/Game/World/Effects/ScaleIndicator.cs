namespace Cinderdeep;

/// <summary>A warning circle that grows to its rim and then switches itself off.</summary>
public sealed class ScaleIndicator : Component
{
    public SceneObject childObj = null!;
    float duration, time;

    public void Init(float duration, float elapsed)
    {
        (this.duration, time) = (duration, elapsed);
        childObj.Transform.LocalScale = new(0.001f);
    }

    protected override void OnFrame()
    {
        time += Clock.DeltaTime;
        var grown = time / duration;
        childObj.Transform.LocalScale = new(Maths.Clamp01(grown));
        if (grown > 1) Object.SetActive(false);
    }
}
