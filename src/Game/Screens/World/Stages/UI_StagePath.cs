namespace Cinderdeep;

/// <summary>One chapter's road, lit as far as the stage that comes next.</summary>
public sealed class UI_StagePath : Component
{
    public int Chapter;
    public List<UI_PathMark> pathMarks = [];
    public Sprite BigMarkOn = null!, BigMarkOff = null!;
    public Color onColor, offColor;
    public RectTransform pin = null!;

    public void SetClearState(int clearStageNumber)
    {
        for (var i = 0; i < pathMarks.Count; i++) pathMarks[i].SetClearState(i <= clearStageNumber);
        pin.AnchoredPosition = pathMarks[Math.Clamp(clearStageNumber, 0, pathMarks.Count - 1)].Object.RectTransform.AnchoredPosition;
    }
}
