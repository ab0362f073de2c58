/*
 * Turns an NPC's code into the HumanVisual that its figure wears.
 */
using VxNet2;

namespace Cinderdeep;

/// <summary>The village's NPCs: their codes and their looks.</summary>
public static class Villagers
{
    public const int MineAttendant = 1, Hairdresser = 2, WarMineAttendant = 3, Shopkeeper = 4, RaidHerald = 5;

    /// <summary>
    /// Zero cannot stand for an absent piece, because it is a real choice here, as in the
    /// attendant's hair and mouth.
    /// </summary>
    const int None = -1;

    /// <summary>
    /// RaidHerald has no arm of its own and gets the last look, as does any code not listed.
    /// </summary>
    public static HumanVisual Look(int code) => code switch
    {
        MineAttendant => Of(skin: 2, hair: (0, 0xf0ece4), eyes: (3, 0x8a6a48), brows: 5, ears: 1, mouth: 0, armor: 2,
            beard: 3, helmet: 2, weapon: 9001),
        Hairdresser => Of(skin: 0, hair: (6, 0xff8fc4), eyes: (5, 0xb070f0), brows: 1, ears: 3, mouth: 5, armor: 8),
        WarMineAttendant => Of(skin: 3, hair: (1, 0x4a4458), eyes: (2, 0x6cc4f5), brows: 2, ears: 0, mouth: 1, armor: 5,
            beard: 2, weapon: 10006, shield: 13006),
        Shopkeeper => Of(skin: 1, hair: (8, 0xd08a4a), eyes: (6, 0x8a6a48), brows: 4, ears: 1, mouth: 8, armor: 1),
        _ => Of(skin: 1, hair: (5, 0xf04a38), eyes: (2, 0xffc233), brows: 1, ears: 2, mouth: 2, armor: 15, weapon: 10016),
    };

    /// <summary>
    /// Shapes are indices and colours are packed as 0xRRGGBB. The beard takes the hair's colour, so
    /// the two cannot differ, and the pieces left out stay None.
    /// </summary>
    static HumanVisual Of(int skin, (int Shape, int Rgb) hair, (int Shape, int Rgb) eyes, int brows, int ears, int mouth, int armor,
        int beard = None, int helmet = None, int weapon = None, int shield = None)
    {
        var look = new HumanVisual { Body = skin, Hair = hair.Shape, Beard = beard, Eye = eyes.Shape, Eyebrows = brows, Ears = ears };
        (look.Mouth, look.Armor, look.Helmet, look.Weapon, look.Shield) = (mouth, armor, helmet, weapon, shield);
        (look.HairColor, look.BeardColor, look.EyeColor) = (Color.Rgb(hair.Rgb), Color.Rgb(hair.Rgb), Color.Rgb(eyes.Rgb));
        return look;
    }
}
