/*
 * Reads the ten-byte record of a floating text, which has no change bits and so replaces all four
 * fields.
 */
namespace VxNet2;

/// <summary>A number or word floating over an entity.</summary>
public sealed class FontObj
{
    public enum FontObjType : sbyte
    {
        UserDamage, MobDamage, MobCriDamage, Exp, Heal, Shield, Death, Poison, Burn, Push, DodgeCC,
        RegAllSlow, RegAllBurn, RegAllCurse, RegAllParalysis, RegAllPoison, Slow, Curse, Paralysis,
    }

    public uint EntityId;
    public FontObjType Type;
    public float ShowRate;
    public int Val;

    public void ReadAll(Buffer buffer)
    {
        EntityId = buffer.readUInt32();
        Type = (FontObjType)buffer.readInt8();
        // Sent in hundredths: a byte of 150 gives 1.5, and 255 gives the highest rate, 2.55.
        ShowRate = buffer.readUInt8() / 100f;
        Val = buffer.readInt32();
    }
}
