/*
 * Keeps a human's look in step with the server and writes the non-equipment part back out. Full
 * and change records share ReadBody and ReadOutfit, which read only the fields whose bits are set.
 * Bit order is wire order, so the reads must not be rearranged.
 */
namespace VxNet2;

/// <summary>The look of a human: part codes, equipment item codes and colours.</summary>
public sealed class HumanVisual
{
    /// <summary>
    /// Only ever raised here, so a record without changes does not hide an earlier one.
    /// </summary>
    public bool changed;
    public short SpriteSetCode;
    public int Hair, Beard, Eye, Body, Ears, Eyebrows, Mouth;
    public int Helmet, Armor, Weapon, Shield;
    public Color HairColor, BeardColor, EyeColor;

    public void ReadAll(Buffer buffer)
    {
        ReadBody(buffer, new(0xff));
        // The helmet leads the equipment here, but comes last in a change record.
        Helmet = buffer.readInt32();
        // 0x3f sets bits 0 to 5 and leaves out bit 6, the helmet, which was read just above.
        ReadOutfit(buffer, new(0x3f));
    }

    public void ReadFromChangeState(Buffer buffer)
    {
        // Both masks precede the values. With body 0b10 and outfit 0b1000000, Hair and then Helmet
        // follow, four bytes each.
        ChangeBits body = new(buffer.readUInt8()), outfit = new(buffer.readUInt8());
        ReadBody(buffer, body);
        ReadOutfit(buffer, outfit);
    }

    /// <summary>
    /// Writes 78 bytes: the sprite set, seven part codes in ReadBody's order and three colours of
    /// 16 bytes.
    /// </summary>
    public void WriteAllExceptEquipment(Buffer buffer)
    {
        buffer.writeInt16(SpriteSetCode);
        foreach (var code in (ReadOnlySpan<int>)[Hair, Beard, Eye, Body, Ears, Eyebrows, Mouth]) buffer.writeInt32(code);
        ColorExt.WriteAll(HairColor, buffer);
        ColorExt.WriteAll(BeardColor, buffer);
        ColorExt.WriteAll(EyeColor, buffer);
    }

    void ReadBody(Buffer buffer, ChangeBits bits)
    {
        changed |= bits.Any;
        if (bits[0]) SpriteSetCode = buffer.readInt16();
        if (bits[1]) Hair = buffer.readInt32();
        if (bits[2]) Beard = buffer.readInt32();
        if (bits[3]) Eye = buffer.readInt32();
        if (bits[4]) Body = buffer.readInt32();
        if (bits[5]) Ears = buffer.readInt32();
        if (bits[6]) Eyebrows = buffer.readInt32();
        if (bits[7]) Mouth = buffer.readInt32();
    }

    void ReadOutfit(Buffer buffer, ChangeBits bits)
    {
        changed |= bits.Any;
        if (bits[0]) Armor = buffer.readInt32();
        if (bits[1]) Weapon = buffer.readInt32();
        if (bits[2]) Shield = buffer.readInt32();
        if (bits[3]) ColorExt.ReadAll(out HairColor, buffer);
        if (bits[4]) ColorExt.ReadAll(out BeardColor, buffer);
        if (bits[5]) ColorExt.ReadAll(out EyeColor, buffer);
        if (bits[6]) Helmet = buffer.readInt32();
    }
}
