/*
 * Takes a snapshot of a hero's look with Of, and lets Write send it whole or, given an older
 * snapshot, as only the fields that differ. The order of the writing calls is the wire format: it
 * sets both the field order and each field's bit in the mask.
 */
namespace Cinderdeep.LocalServer;

/// <summary>A hero's look on the wire: armour and helmet by sprite, weapon and shield by item code.</summary>
sealed record Look(UserBodyInfo Body, int Helmet, int Armor, int Weapon, int Shield)
{
    /// <summary>
    /// The record marks an empty slot with 0, the wire with -1.
    /// </summary>
    const int None = -1;

    public static Look Of(UserInfo record, GameData rows)
    {
        var worn = record.CurrentSkillSet.EquipInfo;
        return new(record.UserVisualInfo, Sprite(worn.Helmet), Sprite(worn.Armor), Code(worn.Weapon), Code(worn.Shield));

        int Sprite(int itemCode) => itemCode == 0 ? None : rows.itemDic[itemCode].collectionIdx;
        static int Code(int itemCode) => itemCode == 0 ? None : itemCode;
    }

    public void Write(Reply view, Look? old = null)
    {
        // A change record has 15 fields, one bit each, so its mask needs two bytes.
        var (fields, was) = (new Fields(view, old is not null, maskBytes: 2), old?.Body);
        if (fields.Next(Body.SpriteSetCode != was?.SpriteSetCode)) view.I16(Body.SpriteSetCode);
        Part(Body.Hair, was?.Hair);
        Part(Body.Beard, was?.Beard);
        Part(Body.Eye, was?.Eye);
        Part(Body.Body, was?.Body);
        Part(Body.Ears, was?.Ears);
        Part(Body.Eyebrows, was?.Eyebrows);
        Part(Body.Mouth, was?.Mouth);
        // The helmet's place depends on the record: after the mouth in a full one, but last in a
        // change record, as bit 14. Armour therefore takes bit 8 there.
        if (old is null) Part(Helmet, null);
        Part(Armor, old?.Armor);
        Part(Weapon, old?.Weapon);
        Part(Shield, old?.Shield);
        Tint(Body.HairColor, was?.HairColor);
        Tint(Body.BreadColor, was?.BreadColor);
        Tint(Body.EyeColor, was?.EyeColor);
        if (old is not null) Part(Helmet, old.Helmet);

        void Part(int code, int? before)
        {
            // In a full record Next is true whatever the comparison says, so every field is
            // written.
            if (fields.Next(code != before)) view.I32(code);
        }

        void Tint(Color color, Color? before)
        {
            if (fields.Next(color != before)) view.F32(color.R).F32(color.G).F32(color.B).F32(color.A);
        }
    }
}
