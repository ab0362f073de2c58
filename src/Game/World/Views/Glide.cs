using VxNet2;

namespace Cinderdeep;

/// <summary>Carries a figure's view to each reported position in the time between two reports.</summary>
struct Glide
{
    const float PosLeftInterval = 1 / 6f;

    Vector2 startPos;
    float posLeftTime;

    public void Step(Transform view, Position target)
    {
        if (target.changed) (startPos, posLeftTime, target.changed) = (view.Position.XY(), PosLeftInterval, false);
        posLeftTime -= Clock.DeltaTime;
        var at = posLeftTime > 0 ? Vector2.Lerp(startPos, target.Vector, Maths.Clamp01(1 - posLeftTime / PosLeftInterval)) : target.Vector;
        view.Position = at.WithZ();
    }
}
