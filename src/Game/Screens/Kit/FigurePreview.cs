namespace Cinderdeep;

/// <summary>A live human in the interface: a camera of its own films it into a texture with as many pixels as it covers.</summary>
public sealed class FigurePreview : Component
{
    static readonly SpriteAtlas Ordinary = SpriteAtlas.Read("hero"), Fine = SpriteAtlas.Read("hero_closeup");
    static int lastLayer = 100;

    public Character4D rig = null!;

    Camera camera = null!;
    SpriteRenderer[] layers = [];

    /// <summary>A view that is <paramref name="height"/> world units tall, centred <paramref name="centre"/> above the feet.</summary>
    public static SceneObject Create(float height, float centre, out FigurePreview preview)
    {
        preview = new FigurePreview { rig = HumanTemplate.Alone() };
        preview.camera = new Camera { Layer = ++lastLayer, Height = height, Background = Color.Clear, Target = new(1, 1) };
        foreach (var part in preview.rig.Object.Tree()) part.Layer = lastLayer;
        preview.rig.Transform.LocalPosition = new(0, -centre, 0);
        preview.layers = [.. preview.rig.Object.GetInChildren<SpriteRenderer>()];
        return Kit.Box(new SceneObject("Camera").With(preview.camera), preview.rig.Object).Named("Preview").With(new RawImage(), preview);
    }

    /// <summary>The finer copy of one of the rig's sprites, where there is one.</summary>
    public static Sprite? CloseUp(Sprite? sprite) =>
        sprite is not null && Ordinary.Find(sprite.Name) == sprite ? Fine.Find(sprite.Name) ?? sprite : sprite;

    public void TurnLeft() => rig.SetDirection(new(rig.Direction.Y, -rig.Direction.X));

    public void TurnRight() => rig.SetDirection(new(-rig.Direction.Y, rig.Direction.X));

    protected override void OnEnable() => rig.SetDirection(-Vector2.UnitY);

    protected override void OnLateFrame()
    {
        foreach (var layer in layers) layer.Sprite = CloseUp(layer.Sprite);

        // In steps, so that dragging the window's edge does not make a texture every frame.
        var pixels = Vector2.Max(Vector2.Round(this.RectTransform.Size * MathF.Ceiling(Canvas.Scale * 4) / 4), Vector2.One);
        if (camera.Target!.Size != pixels) Get<RawImage>().Picture = camera.Target = new((int)pixels.X, (int)pixels.Y);
    }
}
