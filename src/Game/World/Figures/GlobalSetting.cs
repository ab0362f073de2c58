/*
 * Gathers shared colours, icons, the sprite collection and the flash material in one object, built
 * when Instance is first read and reused from then on. The field initialisers load the art, and
 * the constructor then searches the loaded armour list for the rags. Views read the fields
 * directly, except that an equipment colour can be looked up from a grade.
 */
namespace Cinderdeep;

/// <summary>How the game presents itself: the character looks, and the colours and icons that many views share.</summary>
public sealed class GlobalSetting
{
    const int GradesPerColor = 3;

    static GlobalSetting? _instance;

    public readonly SpriteCollection[] spriteCollections = [new(SpriteAtlas.Read("hero"))];
    public readonly Material flashWhiteMat = Material.FlashWhite;

    public readonly Color ExpFontColor = Color.Rgb(0x9fe0ff), UserDamageFontColor = Color.Rgb(0xff5a52),
        MobDamageFontColor = Color.Rgb(0xfff6e0), MobCriDamageFontColor = Color.Rgb(0xffc233),
        HealFontColor = Color.Rgb(0x7be26a), ShieldFontColor = Color.Rgb(0xb8d4ff);

    // These multiply a monster's own colours, so they are kept pale.
    public readonly Color PoisonStateColor = Color.Rgb(0x9cf07a), BurnStateColor = Color.Rgb(0xff9a70),
        SlowStateColor = Color.Rgb(0x8cc8ff), CurseStateColor = Color.Rgb(0xc890f0), ParalysisStateColor = Color.Rgb(0xfff070);

    public readonly Color DeathFontColor = Color.Rgb(0xe03a5a), PoisonFontColor = Color.Rgb(0xa6e040),
        BurnFontColor = Color.Rgb(0xff8a3c), PushFontColor = Color.Rgb(0xe8cfa0), DodgeCCFcontColor = Color.Rgb(0xd8f4f0),
        SlowRegAllFontColor = Color.Rgb(0x8cd0ff), BurnRegAllFontColor = Color.Rgb(0xffb488),
        CurseRegAllFontColor = Color.Rgb(0xd0a0ff), ParalysisRegAllFontColor = Color.Rgb(0xffee80),
        PoisonRegAllFontColor = Color.Rgb(0xc4ee90);

    public readonly Sprite? GoldSprite = Art.Find("icons/gold"), GemSprite = Art.Find("icons/gem"),
        GoldenKeySprite = Art.Find("icons/golden_key");

    /// <summary>Grey, green, blue, purple, gold and ember red.</summary>
    public readonly Color[] equipmentGradeColors =
        [Color.Rgb(0xa4abb8), Color.Rgb(0x62c462), Color.Rgb(0x4f9ff0), Color.Rgb(0xb070f0), Color.Rgb(0xf5c242), Color.Rgb(0xf4553a)];

    /// <summary>
    /// Index in the first collection's armour list, worn when a look has no armour.
    /// </summary>
    public readonly int SlaveRagArmorIdx;
    public readonly Sprite?[] rankIcons = [Art.Find("icons/rank_1"), Art.Find("icons/rank_2"), Art.Find("icons/rank_3")];

    /// <summary>
    /// Counts the entries before the rags, which equals their index: rags in third place give 2.
    /// Without such an entry it is the list's length, one past the end.
    /// </summary>
    GlobalSetting() => SlaveRagArmorIdx = spriteCollections[0].Armor.TakeWhile(entry => entry.Name != SpriteCollection.Rags).Count();

    public static GlobalSetting Instance => _instance ??= new();

    /// <summary>
    /// Three grades in a row share a colour: 0 to 2 give the first, 3 to 5 the second, 15 to 17 the
    /// last. From 18 on the index is out of range and throws.
    /// </summary>
    public Color GetEqItemGradeColor(int grade) => equipmentGradeColors[grade / GradesPerColor];
}
