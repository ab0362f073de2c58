namespace Cinderdeep;

/// <summary>A room's time left and, if it has the bars, its enemies' life, with a second bar that trails each hit.</summary>
public sealed class UI_StageGage : Component
{
    const float FollowRate = 4, SnapGap = 0.005f;

    public Image timeImg = null!;
    public Image? HpImg, followHpImg;
    public int nowHP;

    /// <summary>Called when the time runs out, unless every enemy has fallen.</summary>
    public Action timeUp = null!;

    DateTime startTime, endTime;
    int maxHP;
    bool counting;

    public void SetEndTime(DateTime end)
    {
        (startTime, endTime, counting) = (Clock.Now, end, true);
        DrawTime();
    }

    public void SetMaxHP(int life)
    {
        maxHP = nowHP = life;
        HpImg?.FillAmount = 1;
        followHpImg?.FillAmount = 1;
    }

    public void SetHP(int life) => nowHP = life;

    protected override void OnDisable() => counting = false;

    protected override void OnFrame()
    {
        DrawTime();
        if (counting && Clock.Now >= endTime)
        {
            counting = false;
            if (HpImg is null || nowHP > 0) timeUp();
        }
        if (HpImg is null || followHpImg is null || maxHP <= 0) return;
        HpImg.FillAmount = (float)nowHP / maxHP;
        var gap = HpImg.FillAmount - followHpImg.FillAmount;
        followHpImg.FillAmount += MathF.Abs(gap) < SnapGap ? gap : gap * Maths.Clamp01(FollowRate * Clock.DeltaTime);
    }

    void DrawTime() => timeImg.FillAmount = endTime > startTime ? (float)((endTime - Clock.Now) / (endTime - startTime)) : 0;
}
