namespace Cinderdeep;

/// <summary>Builds the object tree of a character rig, undressed and facing the front.</summary>
public static class HumanTemplate
{
    public const float StatusHeight = 2.7f;

    /// <summary>A rig that takes its place among the world's figures. It needs the <see cref="SortingOrderSetter"/> service.</summary>
    public static Character4D InWorld()
    {
        var rig = Alone();
        rig.Object.Add(new SRSetter { srMats = SR_Mat.Collect(rig.Object), group = rig.SortingGroup });
        return rig;
    }

    /// <summary>A rig for a preview, with nothing else to sort against.</summary>
    public static Character4D Alone()
    {
        // The anchors lie outside the sorting group, so that what hangs on them can be drawn over all figures.
        var figure = new SceneObject("Figure");
        var root = new SceneObject("Human").With(figure);
        var rig = root.Add(new Character4D
        {
            SortingGroup = figure.Add(new SortingGroup { Reach = 4 }),
            NameTf = Anchor(root, "Name", -0.55f),
            StatusTf = Anchor(root, "Status", StatusHeight),
            // At the feet, as on monsters, so that one effect fits both.
            FxTf = Anchor(root, "Fx", 0),
        });
        AddDirection(rig, "Front", Facing.Front);
        AddDirection(rig, "Back", Facing.Back);
        AddDirection(rig, "Left", Facing.Side);
        AddDirection(rig, "Right", Facing.Side);
        rig.Parts[Character4D.Right].Transform.LocalScale = new(-1, 1, 1);
        rig.AnimationManager = root.Add(new AnimationManager { Character = rig });
        return rig;
    }

    static void AddDirection(Character4D rig, string name, Facing facing)
    {
        var part = SubRig.Build(name, facing);
        var shadow = new SceneObject(name + "Shadow").With(new SpriteRenderer { Sprite = Art.Sprite("hero/shadow") });
        part.Object.SetActive(facing == Facing.Front);
        shadow.SetActive(facing == Facing.Front);
        rig.SortingGroup.Object.With(shadow, part.Object);
        rig.Parts.Add(part);
        rig.Shadows.Add(shadow);
    }

    static Transform Anchor(SceneObject root, string name, float height)
    {
        var anchor = new SceneObject(name);
        anchor.Transform.LocalPosition = new(0, height, 0);
        root.With(anchor);
        return anchor.Transform;
    }
}
