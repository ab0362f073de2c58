/*
 * Does all its work in Init: it finds the view of the struck or affected figure, takes a pooled
 * text, words and colours it by kind, moves its own view to the figure's anchor and plays the
 * sound of a blow. The text hangs directly under the view and is freed with it, so there is no
 * OnDisable.
 */
using Vx.Data;
using VxNet2;
using Kind = VxNet2.FontObj.FontObjType;

namespace Cinderdeep;

/// <summary>Shows a number or a word rising from a figure.</summary>
public sealed class ExtraFontUpdator : IEntityUpdator
{
    const float CriticalSize = 1.5f;

    public void Init(DicObjPool objPool, GameData gameData, EntityUpdator eu)
    {
        var font = ((ExtraFontObjEntity)eu.entity).fontObj;
        // A view is registered only after its Init, so a target that comes later in the same pass
        // is not found either. Init is not repeated, and the view then stays empty.
        if (eu.eSys.GetEntity(font.EntityId) is not { } target)
        {
            Log.Info($"Not Found Target Entity{font.EntityId}");
            return;
        }

        // Heal, Shield and Exp carry numbers too, but rise as UpwardTxt like the words.
        var isDamage = font.Type is Kind.UserDamage or Kind.MobDamage or Kind.MobCriDamage;
        var obj = objPool.summonObj(isDamage ? PoolKeys.DamObj : PoolKeys.UpwardTxt);
        var mesh = obj.Get<FloatingText>().text;
        if (Wording(font) is { } wording) (mesh.Text, mesh.Color) = wording;
        if (font.Type == Kind.Poison) Log.Info("PoisonFx !!");
        obj.SetParentAndInit(eu.Tf);
        // Set for every kind, because a reused object may still have the 1.5 of an earlier
        // critical hit.
        obj.Transform.LocalScale = new(font.Type == Kind.MobCriDamage ? CriticalSize : 1);
        // Falls back to the target's own position when its updater has no anchor or is gone. The
        // place is read once, so the text does not follow a moving figure.
        eu.Tf.Position = ((target.EndityUpdator as IGetDamageTf)?.GetDamageTf() ?? target.Tf).Position;
        PlayBlow(font.Type, target);
    }

    /// <summary>
    /// Damage to a player is heard only when that player is the host; other kinds than the three
    /// blows are silent.
    /// </summary>
    static void PlayBlow(Kind kind, EntityUpdator target)
    {
        var sound = kind switch
        {
            Kind.MobDamage => "Hit",
            Kind.MobCriDamage => "CriticalHit",
            Kind.UserDamage when target.entity is PlayerEntity { isHostEntity: true } => "Hurt",
            _ => null,
        };
        if (sound is not null) SimpleInjectContainer.Current.GetValue<SoundManager>().PlayFx(sound);
    }

    /// <summary>
    /// Null for a kind without wording, and Init then leaves the mesh alone. A Val of 25 reads
    /// "+Exp25" for Exp and plain "25" for Heal.
    /// </summary>
    static (string Text, Color Color)? Wording(FontObj font)
    {
        var settings = GlobalSetting.Instance;
        return font.Type switch
        {
            Kind.UserDamage => ($"{font.Val}", settings.UserDamageFontColor),
            Kind.MobDamage => ($"{font.Val}", settings.MobDamageFontColor),
            Kind.MobCriDamage => ($"{font.Val}", settings.MobCriDamageFontColor),
            Kind.Exp => ($"+Exp{font.Val}", settings.ExpFontColor),
            Kind.Heal => ($"{font.Val}", settings.HealFontColor),
            Kind.Shield => ($"{font.Val}", settings.ShieldFontColor),
            Kind.Death => (EtcStr.FindStr("DeathFx"), settings.DeathFontColor),
            Kind.Poison => (EtcStr.FindStr("PoisonFx"), settings.PoisonFontColor),
            Kind.Burn => (EtcStr.FindStr("BurnFx"), settings.BurnFontColor),
            Kind.Push => (EtcStr.FindStr("PushFx"), settings.PushFontColor),
            Kind.DodgeCC => (EtcStr.FindStr("DodgeCCFx"), settings.DodgeCCFcontColor),
            Kind.RegAllSlow => (EtcStr.FindStr("SlowRegAllFx"), settings.SlowRegAllFontColor),
            Kind.RegAllBurn => (EtcStr.FindStr("BurnRegAllFx"), settings.BurnRegAllFontColor),
            Kind.RegAllCurse => (EtcStr.FindStr("CurseRegAllFx"), settings.CurseRegAllFontColor),
            Kind.RegAllParalysis => (EtcStr.FindStr("ParalysisRegAllFx"), settings.ParalysisRegAllFontColor),
            Kind.RegAllPoison => (EtcStr.FindStr("PoisonRegAllFx"), settings.PoisonRegAllFontColor),
            Kind.Slow => (EtcStr.FindStr("Slow"), settings.PoisonRegAllFontColor),
            Kind.Curse => (EtcStr.FindStr("Curse"), settings.PoisonRegAllFontColor),
            Kind.Paralysis => (EtcStr.FindStr("Paralysis"), settings.PoisonRegAllFontColor),
            _ => null,
        };
    }
}
