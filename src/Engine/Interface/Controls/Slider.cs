/*
 * Turns a press or drag along a track into a number between two bounds. The pointer code calls
 * OnPress and OnDrag, which only compute a candidate; the Value setter rounds and clamps it, moves
 * the fill and handle through Show, then raises the event.
 */
namespace Cinderdeep.Engine;

/// <summary>A horizontal slider. The handle travels across its parent's rectangle.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    float current;

    public event Action<float>? ValueChanged;

    public Image? Fill { get; set; }

    public RectTransform? Handle { get; set; }

    /// <summary>
    /// Reassigning Value clamps the held number to the new bound, so moving a bound can itself
    /// raise ValueChanged.
    /// </summary>
    public float MinValue { get; set { field = value; Value = current; } }

    public float MaxValue { get; set { field = value; Value = current; } } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Setting it raises <see cref="ValueChanged"/> when it changes.</summary>
    public float Value
    {
        get => current;
        set
        {
            var before = current;
            // Rounding comes before clamping, so a fractional bound can still be the result.
            current = MathF.Max(MathF.Min(WholeNumbers ? MathF.Round(value) : value, MaxValue), MinValue);
            Show();
            if (current != before) ValueChanged?.Invoke(current);
        }
    }

    private protected override bool Sinks => false;

    public void OnBeginDrag(Vector2 position) { }

    public void OnDrag(Vector2 position)
    {
        if (!Interactable) return;
        var track = (Handle?.Parent as RectTransform ?? this.RectTransform).WorldRect;
        // With a track from 100 to 300, a pointer at 150 gives 0.25, which is 2.5 in a range of 0
        // to 10.
        Value = float.Lerp(MinValue, MaxValue, Maths.Clamp01((position.X - track.X) / track.Width));
    }

    public void OnEndDrag(Vector2 position) { }

    protected override void OnEnable() => Show();

    private protected override void OnPress(Vector2 position) => OnDrag(position);

    void Show()
    {
        var along = Maths.Clamp01((current - MinValue) / (MaxValue - MinValue));
        Fill?.FillAmount = along;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new(along, 0.5f);
    }
}
