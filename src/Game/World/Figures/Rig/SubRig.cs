/*
 * Holds the joints and sprite layers of a figure for one facing, and puts pictures into them. The
 * Set methods each dress their own group of layers from catalogue entries, and a null entry
 * empties its layers. Seen picks the picture for this facing, while parts with a single picture
 * use it from every side. Joints are moved elsewhere, by Apply, so clothes can change in the
 * middle of a motion.
 */
namespace Cinderdeep;

/// <summary>A character as seen from one direction: its joints, and the layers that dress them.</summary>
public sealed partial class SubRig : Component
{
    /// <summary>
    /// Must be set before the rig is built, as Build does: joint positions, flips and layer order
    /// are worked out from it once.
    /// </summary>
    public Facing Facing;
    public SpriteRenderer Ears = null!, Hair = null!, Cape = null!, Weapon = null!, OffHand = null!, Shield = null!;

    /// <summary>The back has none.</summary>
    public FaceLayers? Face;

    public Limb Torso, Head, MainArm, OffArm, MainLeg, OffLeg;

    /// <summary>
    /// The root of all joints, placed at the feet, so that turning or stretching it carries the
    /// whole figure.
    /// </summary>
    Transform body = null!;

    /// <summary>A joint with the bare skin on it and what is worn over that.</summary>
    public readonly record struct Limb(Transform Joint, Vector2 Rest, SpriteRenderer Skin, SpriteRenderer Worn);

    public readonly record struct FaceLayers(
        SpriteRenderer Eyes, SpriteRenderer Iris, SpriteRenderer Eyebrows, SpriteRenderer Mouth, SpriteRenderer Beard,
        SpriteRenderer Shut, SpriteRenderer Dazed);

    public void SetBody(SpriteEntry? skin, SpriteEntry? ears)
    {
        (Head.Skin.Sprite, Torso.Skin.Sprite, Ears.Sprite) = (Seen(skin?.Sprites), Seen(skin?.Torso), Seen(ears?.Sprites));
        MainArm.Skin.Sprite = OffArm.Skin.Sprite = skin?.Arm;
        MainLeg.Skin.Sprite = OffLeg.Skin.Sprite = Seen(skin?.Leg);
        Ears.Color = skin?.Tint ?? Color.White;
        // The tint goes on the skin layers alone, so clothes keep their own colours. Without a
        // skin it falls back to white.
        foreach (var limb in (ReadOnlySpan<Limb>)[Torso, Head, MainArm, OffArm, MainLeg, OffLeg]) limb.Skin.Color = Ears.Color;
    }

    public void SetFace(SpriteEntry? eyes, SpriteEntry? eyebrows, SpriteEntry? mouth, SpriteEntry? beard)
    {
        if (Face is not { } face) return;
        (face.Eyes.Sprite, face.Iris.Sprite) = (eyes?.Sprite, eyes?.Iris);
        (face.Eyebrows.Sprite, face.Mouth.Sprite, face.Beard.Sprite) = (eyebrows?.Sprite, mouth?.Sprite, beard?.Sprite);
    }

    public void SetHeadwear(SpriteEntry? hair, SpriteEntry? helmet)
    {
        Head.Worn.Sprite = Seen(helmet?.Sprites);
        // Depends on the helmet layer set just above. It tests the picture and not the entry, so
        // headgear with nothing to show for this facing leaves the hair whole.
        Hair.Sprite = Seen(Head.Worn.Sprite is null ? hair?.Sprites : hair?.UnderHelmet);
    }

    public void SetArmor(SpriteEntry? armor)
    {
        (Torso.Worn.Sprite, Cape.Sprite) = (Seen(armor?.Torso), armor?.Cape);
        MainArm.Worn.Sprite = OffArm.Worn.Sprite = armor?.Arm;
        MainLeg.Worn.Sprite = OffLeg.Worn.Sprite = Seen(armor?.Leg);
    }

    public void SetHeld(SpriteEntry? weapon, SpriteEntry? offHand, SpriteEntry? shield) =>
        (Weapon.Sprite, OffHand.Sprite, Shield.Sprite) = (weapon?.Sprite, offHand?.Sprite, shield?.Sprite);

    /// <summary>
    /// Accepts only a list of exactly three views, so a null entry or an empty list gives no
    /// picture instead of an index out of range.
    /// </summary>
    Sprite? Seen(Sprite?[]? views) => views is [_, _, _] ? views[(int)Facing] : null;
}
