using VxNet2;

namespace Cinderdeep;

/// <summary>The village's NPCs: their codes and their looks.</summary>
public static class Villagers
{
    public const int MineAttendant = 1, Hairdresser = 2, WarMineAttendant = 3, Shopkeeper = 4, RaidHerald = 5;

    const int None = -1;

    public static HumanVisual Look(int code) => code switch
    {
        MineAttendant => Dyed(hair: 0xf0ece4, eyes: 0x8a6a48, new()
        {
            Body = 2,
            Hair = 0,
            Beard = 3,
            Eye = 3,
            Eyebrows = 5,
            Ears = 1,
            Mouth = 0,
            Helmet = 2,
            Armor = 2,
            Weapon = 9001,
            Shield = None,
        }),
        Hairdresser => Dyed(hair: 0xff8fc4, eyes: 0xb070f0, new()
        {
            Body = 0,
            Hair = 6,
            Beard = None,
            Eye = 5,
            Eyebrows = 1,
            Ears = 3,
            Mouth = 5,
            Helmet = None,
            Armor = 8,
            Weapon = None,
            Shield = None,
        }),
        WarMineAttendant => Dyed(hair: 0x4a4458, eyes: 0x6cc4f5, new()
        {
            Body = 3,
            Hair = 1,
            Beard = 2,
            Eye = 2,
            Eyebrows = 2,
            Ears = 0,
            Mouth = 1,
            Helmet = None,
            Armor = 5,
            Weapon = 10006,
            Shield = 13006,
        }),
        Shopkeeper => Dyed(hair: 0xd08a4a, eyes: 0x8a6a48, new()
        {
            Body = 1,
            Hair = 8,
            Beard = None,
            Eye = 6,
            Eyebrows = 4,
            Ears = 1,
            Mouth = 8,
            Helmet = None,
            Armor = 1,
            Weapon = None,
            Shield = None,
        }),
        _ => Dyed(hair: 0xf04a38, eyes: 0xffc233, new()
        {
            Body = 1,
            Hair = 5,
            Beard = None,
            Eye = 2,
            Eyebrows = 1,
            Ears = 2,
            Mouth = 2,
            Helmet = None,
            Armor = 15,
            Weapon = 10016,
            Shield = None,
        }),
    };

    static HumanVisual Dyed(int hair, int eyes, HumanVisual look)
    {
        (look.HairColor, look.BeardColor, look.EyeColor) = (Color.Rgb(hair), Color.Rgb(hair), Color.Rgb(eyes));
        return look;
    }
}
