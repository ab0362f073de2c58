/*
 * Turns one drawn item code into its icon, grade text, colours and particles, then lets a white
 * image over them fade away. SetCode only stores the code and OnActive does the lookup, so the
 * code has to be set before the cell becomes active. A code of 0 leaves the cell as it was.
 */
using Vx.Data;

namespace Cinderdeep;

/// <summary>One drawn piece, which appears in a white flash.</summary>
public sealed class UI_EquipmentGotchaResultCell : ZenMonoBase
{
    const int LastPlainGrade = 13;
    const float FadePerSecond = 4;

    [Inject] GameData gameData = null!;
    [Inject] AddressableStore adStore = null!;

    public Image icon = null!, frame = null!, white = null!, halo = null!;
    public Label gradeTxt = null!;
    public SceneObject particleObj = null!;

    public int code;

    public void SetCode(int code) => this.code = code;

    public void Resize(float size)
    {
        Object.Size(size);
        icon.Object.Cover(size / 8);
        gradeTxt.Object.TextSize(MathF.Max(Theme.SmallText, MathF.Round(size / 7)));
    }

    public override void OnActive()
    {
        if (code == 0) return;
        var item = gameData.itemDic[code];
        gradeTxt.Text = EtcStr.FindStr("Grade", item.grade);
        icon.Sprite = adStore.GetSprite(item.TotalIconPath);
        halo.Color = frame.Color = GlobalSetting.Instance.GetEqItemGradeColor(item.grade);
        // Grade 13 still counts as plain, so the particles start at grade 14.
        particleObj.SetActive(item.grade > LastPlainGrade);
        white.Color = Color.White;
        white.Object.SetActive(true);
    }

    protected override void OnFrame()
    {
        // At 4 per second a full flash lasts a quarter of a second. The floor of 0 lets the next
        // line switch the image off when the fade ends.
        white.Color = white.Color with { A = MathF.Max(0, white.Color.A - FadePerSecond * Clock.DeltaTime) };
        white.Object.SetActive(white.Color.A > 0);
    }
}
