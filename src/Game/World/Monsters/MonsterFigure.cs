/*
 * Builds the object tree of one monster from whichever limb sprites exist for its name. Build
 * walks Limb.Drawn, and Joint creates each drawn limb together with the limbs it hangs from. The
 * species then sets the size and kind of everything that is not a limb: shadow, remains, motes and
 * the anchor above the head. Order matters in Build, since the check for an empty figure and the
 * collecting of materials must see the limbs alone, and the animator's controller is made once the
 * tree is filled.
 */
namespace Cinderdeep;

/// <summary>Builds a monster's object tree from the sprites "monsters/Name_Limb".</summary>
static class MonsterFigure
{
    /// <summary>Every limb is drawn in place in one box, with the feet in its middle, this far above its bottom.</summary>
    const float FeetHeight = 20 / Sprite.PixelsPerUnit;

    public static SceneObject Build(string name, Species species)
    {
        var root = new SceneObject(name).With(new SortingGroup { Reach = species.Height + 3 }, new FxSoundPlayer { fxName = "MobDie" });
        // The index becomes the sorting order, so later limbs cover earlier ones. It starts at 0,
        // which keeps all of them above the ring at -1 and the shadow at -2.
        foreach (var (order, limb) in Limb.Drawn.Index())
        {
            if (SpriteOf(name, limb) is not { } sprite) continue;
            // Joint may already have made this limb as the parent of an earlier one. It then
            // returns that same object, which gets its renderer only here.
            var part = Joint(root, name, limb).Object.With(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
            // The wincing face and the open mouth start hidden. Clips such as Reactions.Flinch and
            // those of Strike switch them on for a moment.
            part.SetActive(limb is not (Limb.Wince or Limb.Maw));
        }
        // This has to come before the other children join, because with the overhead anchor or the
        // shadow on it the root would never count as empty.
        if (root.Transform.ChildCount == 0) throw new KeyNotFoundException($"No sprite is drawn for the monster {name}");
        var overhead = new SceneObject("Overhead").At(0, species.Height + 0.3f);

        // Collected before the shadow and the particles join, which neither flash nor take a tint.
        var extra = new MobExtra { srMats = SR_Mat.Collect(root), group = root.Get<SortingGroup>(), DamTxtPosTf = overhead.Transform };

        // A boss is hit so often that a white flash would hide it for most of the fight.
        if (species.IsBoss) extra.flashMat = Material.FlashBright;
        root.With(overhead, Shadow(species), Remains(species));
        if (species.Motes is { } color) root.With(new SceneObject("Motes").At(0, 0.45f * species.Height).With(Motes(species, color)));
        return root.With(extra, new MonsterAnimator { Controller = MonsterAnimator.ControllerFor(species, root) });
    }

    /// <summary>
    /// Only the last step of a limb's path is in the sprite's name: "A/B" of a Wolf gives
    /// "monsters/Wolf_B". Without a slash LastIndexOf gives -1, so the slice starts at 0 and keeps
    /// the whole path.
    /// </summary>
    static Sprite? SpriteOf(string name, string limb) => Art.Find($"monsters/{name}_{limb[(limb.LastIndexOf('/') + 1)..]}");

    /// <summary>Finds or makes a limb and those that it hangs from. Each sits at its sprite's pivot.</summary>
    static Transform Joint(SceneObject root, string name, string limb)
    {
        if (root.Transform.Find(limb) is { } made) return made;
        var slash = limb.LastIndexOf('/');
        // A limb without a slash has -1 here, which Max turns into 0, so its parent path is empty.
        // The recursion stops as soon as Find knows a path, and it must therefore know the empty
        // one.
        var parent = Joint(root, name, limb[..Math.Max(slash, 0)]);
        var joint = new SceneObject(limb[(slash + 1)..]).Transform;
        joint.SetParent(parent);
        // The pivot is a fraction of the sprite's box. Taking away (0.5, 0) measures it from the
        // middle of the bottom edge, so a pivot of (0.5, 0.5) in a box 4 units high lies 2 -
        // FeetHeight above the feet. It is set as Position, not LocalPosition, so the parent's own
        // offset is not added again.
        if (SpriteOf(name, limb) is { } sprite)
            joint.Position = ((sprite.Pivot - new Vector2(0.5f, 0)) * sprite.WorldSize - new Vector2(0, FeetHeight)).WithZ();
        return joint;
    }

    static SceneObject Shadow(Species species)
    {
        var size = new Vector2(species.Width, 0.28f * species.Width);
        var shadow = new SceneObject(Limb.Shadow)
            .With(new SpriteRenderer { Sprite = Art.Sprite("fx/shadow"), Size = size, SortingOrder = -2 });
        // The ring needs both a boss and a mote colour, which it takes on. It is drawn by the
        // shadow's own object, so clips that move the shadow move it too. For a Drake, 4.8 wide,
        // the shadow is 4.8 by 1.34 and the ring 5.76 by 1.61.
        if (species is not { IsBoss: true, Motes: { } color }) return shadow;
        return shadow.With(new SpriteRenderer { Sprite = Art.Sprite("fx/ring"), Size = 1.2f * size, Color = color, SortingOrder = -1 });
    }

    static SceneObject Remains(Species species)
    {
        var remains = new SceneObject(Limb.Remains).At(0, 0.4f * species.Height).With(species.HoldsCoins ? Coins() : Smoke(species));
        // Left inactive, so that the burst waits until the object is switched on.
        remains.SetActive(false);
        return remains;
    }

    /// <summary>
    /// Count, speed and size grow with the monster's height: a Slime of 1.4 gives (int)5.6 + 3 = 8
    /// puffs, a Troll of 4.5 gives 21. The negative gravity makes them rise.
    /// </summary>
    static ParticleEmitter Smoke(Species species) => new()
    {
        Sprite = Art.Sprite("fx/puff"),
        SortingOrder = int.MaxValue,
        Burst = (int)(4 * species.Height) + 3,
        Area = new(0.45f * species.Width, 0.3f * species.Height),
        Lifetime = (0.35f, 0.55f),
        Speed = (2, 3 + 1.5f * species.Height),
        Drag = 4,
        Gravity = -5,
        Size = (0.5f, 0.5f + 0.22f * species.Height),
        SizeOverLife = new(0.5f, (0.2f, 1), 0.3f),
        Spin = (-200, 200),
    };

    /// <summary>
    /// Takes no species, so the fountain is the same size whatever holds the coins. Directions lie
    /// 28 to either side of 90, and the positive gravity brings the coins down again.
    /// </summary>
    static ParticleEmitter Coins() => new()
    {
        Sprite = Art.Sprite("fx/coin"),
        SortingOrder = int.MaxValue,
        Burst = 26,
        Area = new(0.7f, 0.2f),
        Lifetime = 1,
        Speed = (7, 13),
        Direction = (62, 118),
        Gravity = 28,
        Size = (0.55f, 0.75f),
        Spin = (-400, 400),
    };

    /// <summary>
    /// Emits at a steady rate instead of in one burst. Each mote grows from nothing and shrinks
    /// back to nothing, so none pops in or out.
    /// </summary>
    static ParticleEmitter Motes(Species species, Color color) => new()
    {
        Sprite = Art.Sprite("fx/sparkle"),
        SortingOrder = int.MaxValue,
        Color = color,
        Rate = species.IsBoss ? 6 : 1.5f,
        Area = new(0.55f * species.Width, 0.4f * species.Height),
        Lifetime = (0.7f, 1.2f),
        Gravity = -1.2f,
        Size = (0.25f, 0.45f),
        SizeOverLife = new(0, (0.25f, 1), 0),
    };
}
