namespace Cinderdeep.Engine;

/// <summary>Moves its content behind a viewport by drag, with inertia, and by the wheel. The content never leaves a gap.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float WheelStep = 72, Friction = 5, WheelEase = 18;

    [NotCopied] Vector2 velocity, wheelLeft, grabbedAt, reported, lastFrame;
    [NotCopied] bool dragging;

    /// <summary>Gets <see cref="Offset"/> after the content moved, whoever moved it.</summary>
    public event Action<Vector2>? Scrolled;

    public RectTransform Viewport { get; set; } = null!;

    /// <summary>A child of the viewport.</summary>
    public RectTransform Content { get; set; } = null!;

    public bool Horizontal { get; init; }

    /// <summary>A bar that is sized and placed within its parent to show the position, and hidden when all is in view.</summary>
    public RectTransform? Thumb { get; set; }

    /// <summary>Keeps the end in view while the content grows, unless the player has scrolled away from it.</summary>
    public bool FollowsEnd { get; set; }

    /// <summary>How far the content's top-left corner has moved left and up out of the viewport.</summary>
    public Vector2 Offset
    {
        get
        {
            var corner = Content.LocalPosition.XY() + new Vector2(Content.Rect.X, Content.Rect.Max.Y);
            return new(Viewport.Rect.X - corner.X, corner.Y - Viewport.Rect.Max.Y);
        }
        set
        {
            var move = Vector2.Clamp(value, Vector2.Zero, MaxOffset) - Offset;
            if (move.LengthSquared() > 1e-4f) Content.AnchoredPosition += new Vector2(-move.X, move.Y);
        }
    }

    public Vector2 MaxOffset => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero) * Axis;

    Vector2 Axis => Horizontal ? Vector2.UnitX : Vector2.UnitY;

    [field: NotCopied]
    Vector2 LastMaxOffset { get; set; }

    public void OnBeginDrag(Vector2 position) => (dragging, grabbedAt, velocity, wheelLeft) = (true, position, default, default);

    public void OnDrag(Vector2 position)
    {
        Offset += new Vector2(grabbedAt.X - position.X, position.Y - grabbedAt.Y);
        grabbedAt = position;
    }

    public void OnEndDrag(Vector2 position) => dragging = false;

    public bool OnWheel(float turns)
    {
        (velocity, wheelLeft) = (default, wheelLeft - Axis * turns * WheelStep);
        return MaxOffset.Length() >= 1;
    }

    protected override void OnDisable() => (dragging, velocity, wheelLeft) = (false, default, default);

    protected override void OnLateFrame()
    {
        Layout.Flush();
        var dt = MathF.Max(Clock.UnscaledDeltaTime, 1e-4f);
        if (dragging) velocity = Vector2.Lerp(velocity, (Offset - lastFrame) / dt, Maths.Clamp01(dt * 20));
        else
        {
            var eased = wheelLeft.Length() < 0.5f ? wheelLeft : wheelLeft * Maths.Clamp01(dt * WheelEase);
            wheelLeft -= eased;
            velocity = velocity.Length() < 10 ? default : velocity * MathF.Exp(-Friction * dt);
            var follows = FollowsEnd && MaxOffset != LastMaxOffset && Vector2.Distance(lastFrame, LastMaxOffset) < 4;
            Offset = follows ? MaxOffset : Offset + eased + velocity * dt;
        }
        (lastFrame, LastMaxOffset) = (Offset, MaxOffset);
        ShowThumb();
        if (reported == lastFrame) return;
        reported = lastFrame;
        Scrolled?.Invoke(reported);
    }

    void ShowThumb()
    {
        if (Thumb is null) return;
        var (room, view) = (MaxOffset.Length(), Vector2.Dot(Viewport.Size, Axis));
        Thumb.Object.SetActive(room >= 1);
        if (room < 1) return;
        var length = MathF.Max(view / (view + room), 0.08f);
        var start = (1 - length) * Vector2.Dot(Offset, Axis) / room;
        (Thumb.AnchorMin, Thumb.AnchorMax) = Horizontal
            ? (new Vector2(start, 0), new Vector2(start + length, 1))
            : (new Vector2(0, 1 - start - length), new Vector2(1, 1 - start));
    }
}
