namespace Cinderdeep;

/// <summary>A light whose radius springs out once, each time its object is enabled.</summary>
public sealed class LightRadiusAni : Component
{
    public GlowLight? light2D;

    /// <summary>The radius goes from the start to the sum of both.</summary>
    public float startRaidus, endRaidus;

    public float duration;
    float time;

    GlowLight Light => light2D ??= Get<GlowLight>();

    protected override void OnEnable() => (Light.Enabled, time) = (true, 0);

    protected override void OnFrame()
    {
        time += Clock.DeltaTime;
        Light.OuterRadius = EasingFuncs.elastic(time, startRaidus, endRaidus, duration);
        if (time > duration) Light.Enabled = false;
    }
}
