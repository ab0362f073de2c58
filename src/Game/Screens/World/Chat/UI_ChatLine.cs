namespace Cinderdeep;

/// <summary>A reusable line of a log.</summary>
public sealed class UI_ChatLine : Component
{
    /// <summary>Seconds of showing left, of which the last one fades; negative for a line that stays.</summary>
    float leftTime = -1;

    public Label msg => Get<Label>();

    /// <summary>Shows a hidden line, or else the oldest shown one, at the bottom of its log.</summary>
    public static UI_ChatLine TakeNext(List<UI_ChatLine> all, Queue<UI_ChatLine> shown)
    {
        var line = all.Find(static made => !made.Object.ActiveSelf) ?? shown.Dequeue();
        line.Object.SetActive(true);
        line.Transform.MoveToFront();
        shown.Enqueue(line);
        return line;
    }

    public IEnumerable<UI_ChatLine> HiddenCopies(Transform parent, int count) =>
        Enumerable.Range(0, count).Select(_ => Object.Copy(parent, active: false).Get<UI_ChatLine>());

    public void Init(string text, int seconds) => (msg.Text, leftTime) = (text, seconds);

    protected override void OnFrame()
    {
        if (leftTime < 0) return;
        leftTime -= Clock.DeltaTime;
        msg.SetAlpha(Maths.Clamp01(leftTime));
    }
}
