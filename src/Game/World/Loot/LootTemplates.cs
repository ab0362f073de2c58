/*
 * Builds loot as trees of scene objects with their components already wired together. Gold and
 * Item go through Drop, which gives the DropItem its renderers, label and tracer; OnGround makes
 * an icon that bobs over a glow. In a drop, DropItem and its tracer move the root while the Tumble
 * clip moves the parts under it, so the two do not fight over one transform. The clips name the
 * parts they move, so a part must be renamed in both places.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>The templates of loot: what flies to the player, and what lies on the ground.</summary>
public static class LootTemplates
{
    const float IconLift = 0.5f;

    // Its moments are seconds. The flight moves the whole drop; this adds the tumble, the bounce and the name.
    static readonly Clip Tumble = Clip.Once("Tumble", 2)
        .Part("Icon")
        .Turn(0, (At(0.5f), -360, Ease.Linear))
        .MoveY(0, (At(0.52f), 0), (At(0.66f), 0.45f, Ease.Out), (At(0.8f), 0, Ease.In), (At(0.88f), 0.12f, Ease.Out),
            (At(0.96f), 0, Ease.In), (At(1.35f), 0, Ease.Linear), (At(1.55f), 0.5f, Ease.Out))
        .Scale(0.4f, (At(0.15f), 1, Ease.Out), (At(1.45f), 1, Ease.Linear), (At(1.75f), 0.6f, Ease.Linear))
        .Part("Rest")
        .Alpha(0, (At(0.45f), 0, Ease.Linear), (At(0.6f), 1, Ease.Linear), (At(1.35f), 1, Ease.Linear), (At(1.5f), 0, Ease.Linear));

    static readonly Clip Bob = Clip.Loop("Bob", 1.6f).Part("Icon").MoveY(0, 0.15f, 0).Part("Glow").Scale(0.9f, 1.1f, 0.9f);

    public static SceneObject Gold() => Drop(PoolKeys.GoldFx, Art.Sprite("icons/gold"), 0.8f, Theme.Gold);

    /// <summary>
    /// No sprite yet: DropItem.Init sets it for an item. The Init for gold sets none, so Gold
    /// passes its own.
    /// </summary>
    public static SceneObject Item() => Drop(PoolKeys.ItemDropFx, null, 1.15f, Theme.Cream);

    public static SceneObject OnGround()
    {
        var icon = new SpriteRenderer { SortingOrder = DrawOrder.GroundItem + 1 };
        return new SceneObject(PoolKeys.DropItemEntityObj)
            .With(Part("Glow", 0, Glow(Theme.Cream, 2.2f, DrawOrder.GroundItem)), Part("Icon", 0, icon))
            .With(new DropItemEntityObj { ItemSpriteRenderer = icon }, new ClipPlayer { Clip = Bob });
    }

    /// <summary>
    /// Turns seconds into a share of Tumble, so At(0.5f) is 0.25. The 2 is the length given to that
    /// clip and must change with it.
    /// </summary>
    static float At(float seconds) => seconds / 2;

    static SceneObject Drop(string name, Sprite? sprite, float size, Color color)
    {
        var icon = new SpriteRenderer { Sprite = sprite, Size = new(size), SortingOrder = DrawOrder.Loot + 1 };
        var plate = new SpriteRenderer { Sprite = Art.Sprite("ui/loot_plate"), SortingOrder = 1 };
        var label = Label().TextSize(14).Tinted(color).OneLine().Centered();
        var sizer = label.Add(new TextSizer { Text = label.Get<Label>(), Padding = new(8, 0), MaxSize = new(200, 20) });
        // The glow and the name fade together as this one part. The icon stays outside it, one
        // order higher, so that the fade leaves it alone.
        var rest = new SceneObject("Rest").With(new SortingGroup { SortingOrder = DrawOrder.Loot, Reach = 3 }).With(
            Part("Glow", IconLift, Glow(color, size * 1.9f, 0)),
            Part("Name", 0.15f - size / 2, plate).With(WorldCanvas.Create("Canvas", 2).With(label)));

        var drop = new DropItem { icon = icon, nameBG = plate, itemNameTxt = label.Get<Label>(), textSizer = sizer };
        // Made after the drop, whose AfterTrace it calls, and disabled until Fly gives it a
        // target.
        drop.traceObj = new TraceObj { Enabled = false, doneEvent = drop.AfterTrace };
        return new SceneObject(name).With(rest, Part("Icon", IconLift, icon)).With(drop, drop.traceObj, new ClipPlayer { Clip = Tumble });
    }

    static SpriteRenderer Glow(Color color, float size, int order) => new()
    {
        Sprite = Art.Sprite("ui/glow"),
        Size = new(size),
        Color = color with { A = 0.5f },
        Material = Material.Additive,
        SortingOrder = order,
    };

    static SceneObject Part(string name, float height, SpriteRenderer renderer) =>
        new SceneObject(name, new Transform { LocalPosition = new(0, height, 0) }).With(renderer);
}
