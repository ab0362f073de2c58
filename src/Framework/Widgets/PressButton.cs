/*
 * Compares the pressed state with that of the last frame to raise the events for press, hold and
 * release; a timer that restarts with each press spaces the repeating one.
 */
namespace Cinderdeep;

/// <summary>A button that also reports being held.</summary>
public sealed class PressButton : Button
{
    /// <summary>Seconds between two <see cref="whilePressInternal"/> events.</summary>
    public float pressInternal = 0.5f;

    float pressTime;
    bool prePress;

    public event Action? beginPressed, endPress, whilePress, whilePressInternal;

    protected override void OnFrame()
    {
        if (!IsPressed)
        {
            if (prePress) endPress?.Invoke();
            (pressTime, prePress) = (0, false);
            return;
        }

        if (!prePress) beginPressed?.Invoke();
        prePress = true;
        whilePress?.Invoke();
        // Counts whole intervals before and after the frame: at 0.5, going from 0.48 to 0.52 turns
        // 0 into 1 and fires. A frame that spans several intervals still fires once.
        var before = (int)(pressTime / pressInternal);
        pressTime += Clock.DeltaTime;
        var after = (int)(pressTime / pressInternal);
        if (after == before) return;
        whilePressInternal?.Invoke();
        Log.Info($"pv {before} {after}");
    }
}
