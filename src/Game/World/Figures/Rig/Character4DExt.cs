/*
 * Dresses the sub-rigs of a character from a look, so that a later change of direction needs no
 * new dressing. ApplyHumanVisual picks the sprite collection, lets Held decide what the hands
 * carry, puts the same choices on each sub-rig and then tints beard, hair and eyes. The colour
 * setters can also be called alone to tint a rig again.
 */
using Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>Dresses and tints a character rig.</summary>
public static class Character4DExt
{
    const int None = -1;

    /// <summary>The look's armour and helmet are list indexes, while its weapon and shield are item codes.</summary>
    public static void ApplyHumanVisual(this Character4D rig, Dictionary<int, Item> itemDic, HumanVisual look)
    {
        var settings = GlobalSetting.Instance;
        var sprites = settings.spriteCollections[look.SpriteSetCode];
        // No armour means rags, not a bare body. The index of the rags was found in the first
        // collection but is applied to the look's own.
        var armor = sprites.Armor.GetOrDefault(look.Armor == None ? settings.SlaveRagArmorIdx : look.Armor);
        var (weapon, offHand, shield) = Held(sprites, itemDic, look);
        foreach (var part in rig.Parts)
        {
            part.SetBody(sprites.Body.GetOrDefault(look.Body), sprites.Ears.GetOrDefault(look.Ears));
            part.SetFace(sprites.Eyes.GetOrDefault(look.Eye), sprites.Eyebrows.GetOrDefault(look.Eyebrows),
                sprites.Mouth.GetOrDefault(look.Mouth), sprites.Beard.GetOrDefault(look.Beard));
            // Helmets are entries of the armour list too, so the helmet index goes into Armor.
            part.SetHeadwear(sprites.Hair.GetOrDefault(look.Hair), sprites.Armor.GetOrDefault(look.Helmet));
            part.SetArmor(armor);
            part.SetHeld(weapon, offHand, shield);
        }
        rig.SetBreadColor(look.BeardColor);
        rig.SetHairColor(look.HairColor);
        rig.SetEyeColor(look);
    }

    public static void SetHairColor(this Character4D rig, Color color)
    {
        foreach (var part in rig.Parts) part.Hair.Color = color;
    }

    public static void SetEyeColor(this Character4D rig, Color color)
    {
        // A sub-rig may have no face, and is then passed over.
        foreach (var part in rig.Parts) part.Face?.Iris.Color = color;
    }

    public static void SetEyeColor(this Character4D rig, HumanVisual look) => rig.SetEyeColor(look.EyeColor);

    public static void SetBreadColor(this Character4D rig, Color color)
    {
        foreach (var part in rig.Parts) part.Face?.Beard.Color = color;
    }

    /// <summary>
    /// Settles weapon, second weapon and shield, of which the last two are never both set. A code
    /// other than None must be in the dictionary, or the lookup throws.
    /// </summary>
    static (SpriteEntry? Weapon, SpriteEntry? OffHand, SpriteEntry? Shield) Held(
        SpriteCollection sprites, Dictionary<int, Item> itemDic, HumanVisual look)
    {
        var main = look.Weapon == None ? null : itemDic[look.Weapon];
        if (main is null || main.weaponType == Item.WeaponType.None)
            return (null, null, look.Shield == None ? null : AsShield(itemDic[look.Shield]));
        // A shield in the weapon slot is carried as a shield, and the shield slot is ignored.
        if (main.weaponType == Item.WeaponType.Shield) return (null, null, AsShield(main));
        // Only a one-handed melee weapon leaves room for the shield slot; with a bow, say, that
        // slot is not even looked up.
        if (main.weaponType != Item.WeaponType.Melee1H || look.Shield == None) return (AsWeapon(main), null, null);

        // A hand that holds a second weapon has no room for a shield as well.
        var second = itemDic[look.Shield];
        return second.weaponType is Item.WeaponType.Melee1H or Item.WeaponType.Firearm
            ? (AsWeapon(main), AsWeapon(second), null)
            : (AsWeapon(main), null, AsShield(second));

        SpriteEntry? AsShield(Item item) => sprites.Shield.GetOrDefault(item.collectionIdx);

        // The weapon type picks the list and collectionIdx the entry in it; a type without a list
        // gives null.
        SpriteEntry? AsWeapon(Item item) => (item.weaponType switch
        {
            Item.WeaponType.Melee1H => sprites.MeleeWeapon1H,
            Item.WeaponType.Melee2H => sprites.MeleeWeapon2H,
            Item.WeaponType.Bow => sprites.Bow,
            Item.WeaponType.Crossbow => sprites.Crossbow,
            Item.WeaponType.Firearm => sprites.Firearm1H,
            _ => null,
        })?.GetOrDefault(item.collectionIdx);
    }
}
