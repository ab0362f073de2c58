/*
 * Builds the tree of joints for one facing, hangs sprite layers on them and fixes the order in
 * which they are drawn. Build runs the steps in a set order: the head hangs from the torso that
 * AddLimbs makes, and OrderLayers needs every layer to exist. Positions are given as for the
 * front, and Place and Turn mirror them by Sign for the back. Apply later moves the same joints
 * through those two methods, so a built rig and a posed one agree on left and right.
 */
namespace Cinderdeep;

// Lengths are reference pixels, laid out as seen from the front: the weapon on the left and the shield on the right.
public sealed partial class SubRig
{
    /// <summary>
    /// The hips are measured from the feet, the neck and shoulders from the hips, and the arm's
    /// length from the shoulder. The neck is thus 17 + 25 = 42 above the feet.
    /// </summary>
    const float HipHeight = 17, NeckHeight = 25, ShoulderHeight = 20, ArmLength = 14;

    /// <summary>Swaps left and right for the back, whose art is not mirrored so that its light stays on the left.</summary>
    float Sign => Facing == Facing.Back ? -1 : 1;

    public static SubRig Build(string name, Facing facing)
    {
        var rig = new SceneObject(name).Add(new SubRig { Facing = facing });
        rig.AddLimbs();
        rig.AddHead();
        rig.OrderLayers();
        return rig;
    }

    void AddLimbs()
    {
        var side = Facing == Facing.Side;
        body = Node(Transform, "Body");
        MainLeg = AddLimb(body, "MainLeg", side ? -4 : -6.5f, HipHeight);
        OffLeg = AddLimb(body, "OffLeg", side ? 5.5f : 6.5f, HipHeight);
        // The torso is a sibling of the legs, so leaning or crouching moves the cape, arms and
        // head with it but leaves the legs standing.
        Torso = AddLimb(body, "Torso", 0, HipHeight);
        Cape = Layer(Torso.Joint, "Cape", side ? 3 : 0, NeckHeight);
        MainArm = AddLimb(Torso.Joint, "MainArm", side ? -9 : -13, ShoulderHeight);
        OffArm = AddLimb(Torso.Joint, "OffArm", side ? 10 : 13, ShoulderHeight);
        Weapon = Layer(MainArm.Joint, "Weapon", 0, -ArmLength);
        OffHand = Layer(OffArm.Joint, "OffHand", 0, -ArmLength);
        Shield = Layer(OffArm.Joint, "Shield", 0, 3 - ArmLength);

        // Arms are drawn for the left of the screen.
        var rightArm = Facing == Facing.Back ? MainArm : OffArm;
        // From the back Sign puts the main arm on the right of the screen, so that is the arm to
        // flip there. Skin and clothing must flip together to stay aligned.
        rightArm.Skin.FlipX = rightArm.Worn.FlipX = true;
        Weapon.FlipX = Facing == Facing.Back;
    }

    void AddHead()
    {
        Head = AddLimb(Torso.Joint, "Head", Facing == Facing.Side ? -1 : 0, NeckHeight);
        (Ears, Hair) = (Layer(Head.Joint, "Ears"), Layer(Head.Joint, "Hair"));
        // Leaves Face null for the back, which OrderLayers, SetFace and Express test before they
        // touch a face.
        if (Facing == Facing.Back) return;

        // The three-quarter view wears the same face, narrowed and moved towards where it looks.
        var face = Node(Head.Joint, "Face", Facing == Facing.Side ? -7 : 0);
        if (Facing == Facing.Side) face.LocalScale = new(0.82f, 1, 1);
        Face = new(Layer(face, "Eyes"), Layer(face, "Iris"), Layer(face, "Eyebrows"), Layer(face, "Mouth"), Layer(face, "Beard"),
            Shut: Expression("eyes_shut"), Dazed: Expression("dazed"));

        // These start disabled and keep one picture for good; Express switches them on in place of
        // the eyes or most of the face.
        SpriteRenderer Expression(string name) =>
            Node(face, name).Object.Add(new SpriteRenderer { Sprite = Art.Sprite("hero/" + name), Enabled = false });
    }

    void OrderLayers()
    {
        SpriteRenderer[] trunk = [MainLeg.Skin, MainLeg.Worn, OffLeg.Skin, OffLeg.Worn, Torso.Skin, Torso.Worn];
        SpriteRenderer[] main = [Weapon, MainArm.Skin, MainArm.Worn], off = [OffHand, OffArm.Skin, OffArm.Worn];
        SpriteRenderer[] head = Face is { } face
            ? [Head.Skin, face.Eyes, face.Iris, face.Shut, face.Eyebrows, face.Beard, face.Mouth, face.Dazed, Hair, Ears, Head.Worn]
            : [Ears, Head.Skin, Hair, Head.Worn];
        // What is nearest the viewer comes last. From the front the weapon arm passes over the
        // head, while from the back the shield lies behind everything and the cape covers the
        // trunk. A new layer must be added to one of these groups to get a place in the order.
        SpriteRenderer[] backToFront = Facing switch
        {
            Facing.Front => [Cape, .. trunk, .. off, .. head, .. main, Shield],
            Facing.Side => [Cape, .. main, .. trunk, .. off, .. head, Shield],
            _ => [Shield, .. main, .. off, .. trunk, Cape, .. head],
        };
        for (var i = 0; i < backToFront.Length; i++) backToFront[i].SortingOrder = i + 1;
    }

    /// <summary>
    /// Rest keeps the unmirrored position, because posing adds its offsets to it and Place applies
    /// Sign afterwards. Storing the mirrored one would flip it twice.
    /// </summary>
    Limb AddLimb(Transform parent, string name, float x, float y)
    {
        var joint = Node(parent, name, x, y);
        return new(joint, new(x, y), Layer(joint, "Skin"), Layer(joint, "Worn"));
    }

    SpriteRenderer Layer(Transform parent, string name, float x = 0, float y = 0) => Node(parent, name, x, y).Object.Add<SpriteRenderer>();

    Transform Node(Transform parent, string name, float x = 0, float y = 0)
    {
        var node = new SceneObject(name).Transform;
        node.SetParent(parent);
        Place(node, new(x, y), 0);
        return node;
    }

    void Place(Transform joint, Vector2 pixels, float degrees)
    {
        // Mirrors the offset here and the angle in Turn, so the main arm at -13 from the front
        // stands at 13 from the back and swings the other way.
        joint.LocalPosition = new Vector3(pixels.X * Sign, pixels.Y, 0) / Sprite.PixelsPerUnit;
        Turn(joint, degrees);
    }

    void Turn(Transform joint, float degrees) => joint.LocalRotation = Maths.Turn(degrees * Sign);
}
