/*
 * Gathers the pictures in the atlas into lists of entries that figures are dressed from. The
 * constructor finds most of them by counting up numbered names until one is missing, then builds
 * each entry with Single, HairStyle or Outfit, depending on how many pictures the part needs.
 * Views puts pictures in the order of Facing, which SubRig relies on when it picks one by index.
 * Hair also gets cropped copies, made once here, to wear under helmets.
 */
namespace Cinderdeep;

/// <summary>All that a character can look like. Looks and item rows hold indexes into these lists, so entries keep their places.</summary>
public sealed class SpriteCollection
{
    public const string Rags = "SlaveRags";

    /// <summary>Reference pixels from the neck up to a line that every helmet covers.</summary>
    const float BrimHeight = 33;

    static readonly int[] SkinTones = [0xffffff, 0xffe6cc, 0xe8bf9c, 0xbf9272, 0x94705c];

    public readonly List<SpriteEntry> Body, Hair, Beard, Eyes, Eyebrows, Ears, Mouth, MeleeWeapon1H, Shield;

    /// <summary>Serves armours and helmets alike.</summary>
    public readonly List<SpriteEntry> Armor;

    public readonly List<SpriteEntry> MeleeWeapon2H = [], Bow = [], Crossbow = [], Firearm1H = [];

    readonly SpriteAtlas atlas;

    public SpriteCollection(SpriteAtlas atlas)
    {
        // Has to come first, since the helpers that fill the lists read the atlas from this field.
        this.atlas = atlas;
        // The bodies share the same pictures and differ only in tint; the index of the tone also
        // gives the name, body_0 to body_4.
        Body = [.. SkinTones.Select((tone, i) => Outfit($"body_{i}", "skin", "head", Color.Rgb(tone)))];
        Hair = [.. Numbered("hair", "_front").Select(HairStyle)];
        Ears = [.. Numbered("ears", "_front").Select(name => new SpriteEntry { Name = name, Sprites = Views(name) })];
        Beard = [.. Numbered("beard").Select(Single)];
        Eyes = [.. Numbered("eyes").Select(Single)];
        Eyebrows = [.. Numbered("brows").Select(Single)];
        Mouth = [.. Numbered("mouth").Select(Single)];
        MeleeWeapon1H = [.. Numbered("weapon").Append("pickaxe").Select(Single)];
        Shield = [.. Numbered("shield").Select(Single)];
        // An armour counts as present if its arm picture is, and armor_01 takes its headgear from
        // helmet_01. The rags have no head pictures, so they hide no hair when worn as a helmet.
        Armor =
        [
            .. Numbered("armor", "_arm").Select(name => Outfit(name, name, name.Replace("armor", "helmet"), Color.White)),
            Outfit(Rags, "armor_rags", null, Color.White),
        ];
    }

    /// <summary>"hair_01", "hair_02" and so on, for as long as the atlas has them.</summary>
    IEnumerable<string> Numbered(string kind, string suffix = "") =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{kind}_{n:00}").TakeWhile(name => atlas.Find(name + suffix) is not null);

    /// <summary>
    /// The order must match Facing: side, front, back. A missing picture stays as null so that the
    /// others keep their index.
    /// </summary>
    Sprite?[] Views(string name) => [atlas.Find($"{name}_side"), atlas.Find($"{name}_front"), atlas.Find($"{name}_back")];

    SpriteEntry Single(string name) => new() { Name = name, Sprite = atlas.Find(name), Iris = atlas.Find($"{name}_iris") };

    SpriteEntry HairStyle(string name) => new() { Name = name, Sprites = Views(name), UnderHelmet = [.. Views(name).Select(BelowBrim)] };

    SpriteEntry Outfit(string name, string body, string? head, Color tint) => new()
    {
        Name = name,
        Sprites = head is null ? [] : Views(head),
        Torso = Views(body),
        Leg = [atlas.Find($"{body}_leg_side"), atlas.Find($"{body}_leg"), atlas.Find($"{body}_leg")],
        Arm = atlas.Find($"{body}_arm"),
        Cape = atlas.Find($"{body}_cape"),
        Tint = tint,
    };

    static Sprite? BelowBrim(Sprite? hair)
    {
        if (hair is null) return null;
        var (drawn, uv) = (hair.Drawn, hair.Uv);
        // The share of the drawn height that lies below the brim, measured from the bottom of the
        // picture. With the pivot 20 pixels up and the drawn part starting at 10 and 60 high, it
        // is (20 + 33 - 10) / 60, about 0.72. Clamping keeps hair that ends below the brim whole.
        var kept = Maths.Clamp01((hair.Pivot.Y * hair.Size.Y + BrimHeight - drawn.Y) / drawn.Height);
        return new()
        {
            Name = hair.Name,
            Texture = hair.Texture,
            Size = hair.Size,
            Pivot = hair.Pivot,
            Drawn = new(drawn.X, drawn.Y, drawn.Width, drawn.Height * kept),
            Uv = new(uv.X, uv.Max.Y - uv.Height * kept, uv.Width, uv.Height * kept),
        };
    }
}
