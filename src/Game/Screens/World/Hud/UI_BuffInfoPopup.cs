/*
 * Shows one buff on a card that is filled in by SetDate and then kept current by OnFrame. SetDate
 * has to come first, because OnFrame reads the buff that it stores; HudLayout therefore builds the
 * card hidden, and SetDate activates it only after the texts are written.
 */
using System.Text;
using Vx.Data;
using VxNet2;
using static Data.VisiblePropName;

namespace Cinderdeep;

/// <summary>What a buff does and how long it lasts. It closes when the buff ends, or at the next press.</summary>
public sealed class UI_BuffInfoPopup : Component
{
    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper cw = null!;
    [Inject] AddressableStore ads = null!;

    public Image icon = null!;
    public Label skNameTxt = null!, casterNameTxt = null!, descTxt = null!, leftTimeTxt = null!;

    readonly InjectObj injectObj = new();
    readonly StringBuilder sb = new();
    BuffState bs = null!;
    long openedInFrame;

    public void SetDate(BuffState buff)
    {
        (bs, openedInFrame) = (buff, Clock.Frame);
        // The next lines already need the injected fields, while the object may still be inactive.
        injectObj.CheckInject(this, "SceneContext");
        (skNameTxt.Text, icon.Sprite) = bs.Source(gameData, ads);
        if (CasterName() is { } caster) casterNameTxt.Text = EtcStr.FindStr("Caster", caster);
        descTxt.Text = Description();
        leftTimeTxt.Text = $"{bs.SecondsLeft():F1}";
        Object.SetActive(true);
    }

    protected override void OnFrame()
    {
        var left = bs.SecondsLeft();
        // On the frame that finds the buff over, the label keeps its last text and shows no
        // negative time.
        if (left >= 0) leftTimeTxt.Text = $"{left:F1}";

        // A quick click begins and ends within one frame; so may the one that opened the pop-up.
        if (left < 0 || Input.PointerHeld || (Input.PointerPressed && Clock.Frame != openedInFrame)) Object.SetActive(false);
    }

    /// <summary>
    /// Looks the caster up among the entities the client holds now, so the name is null once the
    /// caster is gone, and also for other kinds of entity.
    /// </summary>
    string? CasterName() => cw.client.EntityDic.GetValueOrDefault(bs.casterId) switch
    {
        PlayerEntity player => player.PlayerVisibleStat.name,
        MonsterEntity mob => gameData.Mob.Find(row => row.code == mob.monster.mobCode)?.Name.Text(),
        _ => null,
    };

    string Description()
    {
        sb.Clear();
        foreach (var value in bs.vals)
        {
            // A value without a row in VisiblePropName gets no line.
            if (gameData.VisiblePropName.Find(row => row.code == value.code) is not { } prop) continue;
            // A Percent value is a fraction: 0.15 reads 15.0%, while a Normal 12 reads 12.
            var amount = prop.type switch { PropType.Normal => $"{value.val}", PropType.Percent => $"{value.val * 100:F1}%", _ => "" };
            sb.Append($"{gameData.FindPropName(prop.name)}:{amount}\n");
        }
        return sb.ToString();
    }
}
