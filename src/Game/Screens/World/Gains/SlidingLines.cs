namespace Cinderdeep;

/// <summary>A column of short-lived lines: those that show slide one line's height away, then the next appears at the origin.</summary>
public abstract class SlidingLines : ZenMonoBase
{
    public enum State { NowAdding, Stop }

    public float cellHeight, addingDuration;

    /// <summary>
    /// A line that has slid this many places hides early, so that a burst stays in its part of the screen. With 0, lines hide only
    /// when their own display ends.
    /// </summary>
    public int places;

    public RectTransform ItemParentTf = null!;
    public SceneObject baseItem = null!;

    protected State state = State.Stop;

    float leftProcessTime;

    /// <summary>Moves the lines up (1) or down (-1) for one frame. True when the next of the waiting entries is due.</summary>
    protected bool Slide<TLine>(List<TLine> lines, int direction, int waiting) where TLine : Component
    {
        var due = false;
        if (state == State.NowAdding)
        {
            var seconds = MathF.Min(Clock.DeltaTime, leftProcessTime);
            foreach (var line in lines) Move(line.RectTransform, direction * seconds / addingDuration * cellHeight);
            leftProcessTime -= seconds;
            if (leftProcessTime > 0) return false;
            (state, due) = (State.Stop, waiting > 0);
        }
        if (waiting > (due ? 1 : 0)) (state, leftProcessTime) = (State.NowAdding, addingDuration);
        return due;
    }

    /// <summary>The first hidden line, else a new one, at the origin and still hidden.</summary>
    protected TLine FreeLine<TLine>(List<TLine> lines) where TLine : Component
    {
        var line = lines.Find(static made => !made.Object.ActiveSelf);
        if (line is null) lines.Add(line = baseItem.Copy(ItemParentTf, active: false).Get<TLine>());
        line.RectTransform.AnchoredPosition = Vector2.Zero;
        return line;
    }

    void Move(RectTransform line, float distance)
    {
        if (!line.Object.ActiveSelf) return;
        line.AnchoredPosition += new Vector2(0, distance);
        if (places > 0 && MathF.Abs(line.AnchoredPosition.Y) > (places - 0.5f) * cellHeight) line.Object.SetActive(false);
    }
}
