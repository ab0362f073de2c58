/*
 * Dresses character rigs from a look and an item table, then reads the sprites on each body part.
 * A look holds list indices for hair, face, helmet and armour, but item keys for weapon and
 * shield, which are looked up in the table first. The last test compares the real equipment data
 * with the sprite collection by name.
 */
using Data;
using static Data.Item;

namespace Cinderdeep.Tests;

public sealed class DressingTests : FigureTest
{
    const int None = -1, Sword = 1, Dagger = 2, Buckler = 3, Bow = 4, Potion = 5;

    /// <summary>
    /// The keys are not the sprite indices. A sprite is picked by collectionIdx and its name counts
    /// from 1, so index 4 is weapon_05.
    /// </summary>
    static readonly Dictionary<int, Item> Items = new()
    {
        [Sword] = new() { weaponType = WeaponType.Melee1H, collectionIdx = 4 },
        [Dagger] = new() { weaponType = WeaponType.Melee1H, collectionIdx = 1 },
        [Buckler] = new() { weaponType = WeaponType.Shield, collectionIdx = 2 },
        [Bow] = new() { weaponType = WeaponType.Bow },
        [Potion] = new(),
    };

    [Fact]
    public void ANewCharacterHasEveryPartOfTheDefaultLookAndWearsRags()
    {
        var rig = NewRig();
        rig.ApplyHumanVisual(Items, NewLook());

        Assert.All(rig.Parts, part =>
        {
            Assert.All([part.Head.Skin, part.Hair, part.Ears, part.MainArm.Worn, part.OffLeg.Worn], layer => Assert.NotNull(layer.Sprite));
            Assert.StartsWith("armor_rags", part.Torso.Worn.Sprite!.Name);
            Assert.Null(part.Head.Worn.Sprite);
        });
        var face = rig.Shown.Face!.Value;
        Assert.All([face.Eyes, face.Iris, face.Eyebrows, face.Mouth], layer => Assert.NotNull(layer.Sprite));
        Assert.Null(face.Beard.Sprite);
    }

    /// <summary>
    /// The item's type decides the place, not the slot: a second melee weapon in the shield slot
    /// goes to the off hand, and a shield in the weapon slot goes on the arm. A bow also keeps the
    /// shield from showing, while an item that is no weapon leaves it in place.
    /// </summary>
    [Theory]
    [InlineData(Sword, Buckler, "weapon_05", null, "shield_03")]
    [InlineData(Sword, Dagger, "weapon_05", "weapon_02", null)]
    [InlineData(None, Buckler, null, null, "shield_03")]
    [InlineData(Potion, Buckler, null, null, "shield_03")]
    [InlineData(Buckler, None, null, null, "shield_03")]
    [InlineData(Bow, Buckler, null, null, null)]
    [InlineData(None, None, null, null, null)]
    public void TheWeaponDecidesWhatTheHandsHold(int weapon, int shield, string? mainHand, string? offHand, string? onArm)
    {
        var (rig, look) = (NewRig(), NewLook());
        (look.Weapon, look.Shield) = (Dagger, Sword);
        // Dresses the rig with other items first, so anything the second call fails to clear shows
        // up.
        rig.ApplyHumanVisual(Items, look);

        (look.Weapon, look.Shield) = (weapon, shield);
        rig.ApplyHumanVisual(Items, look);

        Assert.All(rig.Parts, part =>
            Assert.Equal((mainHand, offHand, onArm), (part.Weapon.Sprite?.Name, part.OffHand.Sprite?.Name, part.Shield.Sprite?.Name)));
    }

    [Fact]
    public void AHelmetHidesTheTopOfTheHairAndAnIndexOutsideAListDressesNothing()
    {
        var (rig, look) = (NewRig(), NewLook());
        var whole = Sprites.Hair[look.Hair].Sprites[1]!;
        look.Helmet = 0;
        rig.ApplyHumanVisual(Items, look);
        Assert.InRange(rig.Shown.Hair.Sprite!.Drawn.Height, 1, whole.Drawn.Height - 20);

        (look.Helmet, look.Armor, look.Eye) = (99, 99, 99);
        // Index 99 leaves the torso bare, unlike -1, which puts on rags. A helmet that does not
        // exist must not cut the hair either.
        rig.ApplyHumanVisual(Items, look);
        Assert.Same(whole, rig.Shown.Hair.Sprite);
        Assert.All([rig.Shown.Head.Worn, rig.Shown.Torso.Worn, rig.Shown.Face!.Value.Eyes], layer => Assert.Null(layer.Sprite));
    }

    [Fact]
    public void EveryPieceOfEquipmentIsWornAsItsIconShowsItFromEverySide()
    {
        var pieces = GameData.LoadFromFile()!.itemDic.Values.Where(item => item.iconAtlasPath == "equipment").ToList();
        // Assert.All passes on an empty list, so the count guards against a filter that matches
        // too little. It has to change with the equipment data.
        Assert.Equal(69, pieces.Count);
        Assert.All(pieces, item =>
        {
            Sprite?[] worn = (item.EquipPart, item.collectionIdx) switch
            {
                (EquipPartType.Helmet, var index) => Sprites.Armor[index].Sprites,
                (EquipPartType.Armor, var index) => [.. Sprites.Armor[index].Torso, .. Sprites.Armor[index].Leg, Sprites.Armor[index].Arm],
                (EquipPartType.Shield, var index) => [Sprites.Shield[index].Sprite],
                (_, var index) => [Sprites.MeleeWeapon1H[index].Sprite],
            };
            Assert.NotEmpty(worn);
            // Names tie icon and sprite together; a missing sprite has a null name and fails here.
            Assert.All(worn, sprite => Assert.StartsWith(item.iconPath, sprite?.Name));
        });
    }
}
