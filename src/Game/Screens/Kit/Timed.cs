namespace Cinderdeep;

/// <summary>Fades its object in, and after a while out, and then hides it.</summary>
public sealed class Timed : Component
{
    const float FadeIn = 0.12f, FadeOut = 0.35f;

    public float seconds;

    float shownFor;

    /// <summary>Gives it its full time again, for a new message in a view that is still showing.</summary>
    public void Restart() => shownFor = MathF.Min(shownFor, FadeIn / 2);

    protected override void OnEnable() => (shownFor, Get<CanvasGroup>().Alpha) = (0, 0.1f);

    protected override void OnFrame()
    {
        shownFor += Clock.UnscaledDeltaTime;
        Get<CanvasGroup>().Alpha = MathF.Min(shownFor / FadeIn, (seconds - shownFor) / FadeOut);
        if (shownFor >= seconds) Object.SetActive(false);
    }
}
