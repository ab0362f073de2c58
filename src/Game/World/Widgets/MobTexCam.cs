using Vx.Data;

namespace Cinderdeep;

/// <summary>
/// Shows a living monster to interface pages, through a camera of its own. Its children are the portraits made so far.
/// A layout places <see cref="View"/>, and its logic calls <see cref="Show"/> or <see cref="ShowCannibal"/>.
/// </summary>
public sealed class MobTexCam : Component
{
    const int PortraitLayer = 9;

    static readonly Vector3 PortraitScale = new(2, 2, 0);
    static readonly Texture Picture = new(768, 768);

    [Inject] GameData gameData = null!;
    [Inject] AddressableStore ads = null!;
    readonly HashSet<Component> callMonos = [];
    readonly Dictionary<SceneObject, Rect> outlines = [];
    Camera camera = null!;

    /// <summary>The rank boss's portrait.</summary>
    public SceneObject cannibalObj => field ??= Stand(MonsterTemplates.Build("Troll"), "Cannibal");

    /// <summary>Builds the rig and its camera under a parent.</summary>
    public static MobTexCam Create(SceneObject parent)
    {
        var rig = new MobTexCam { camera = new() { Layer = PortraitLayer, Target = Picture, Background = Color.Clear, Enabled = false } };
        parent.With(new SceneObject("PortraitCamera").With(rig.camera), new SceneObject("Portraits").With(rig));
        return rig;
    }

    /// <summary>A square of the interface that shows the chosen portrait, on a clear ground.</summary>
    public static SceneObject View(float size) => Kit.Box().Named("Portrait").Size(size).With(new RawImage { Picture = Picture });

    public void Show(Component page, int mobCode)
    {
        try
        {
            Choose(page, PortraitOf(gameData.MobOf(mobCode).prefabCode));
        }
        catch (KeyNotFoundException error)
        {
            Log.Error($"No portrait: {error.Message}");
            Choose(page, null);
        }
    }

    public void ShowCannibal(Component page) => Choose(page, cannibalObj);

    // The camera costs a pass, so it runs only while one of the pages is open.
    protected override void OnLateFrame()
    {
        var wanted = false;
        foreach (var page in callMonos) wanted |= page.IsRunning;
        camera.Enabled = wanted;
    }

    SceneObject? PortraitOf(int prefabCode)
    {
        var name = $"{prefabCode}";
        if (Transform.Find(name) is { } made) return made.Object;
        return ads.LoadObjFromResourceFolder(gameData.PrefabPath(prefabCode)) is { } template ? Stand(template.Copy(null), name) : null;
    }

    void Choose(Component page, SceneObject? portrait)
    {
        callMonos.Add(page);
        foreach (var child in Transform.Children) child.Object.SetActive(child.Object == portrait);
        if (portrait is null) return;

        // Monsters differ too much in size for one framing.
        var outline = outlines[portrait];
        camera.Height = 1.15f * MathF.Max(outline.Width, outline.Height);
        camera.Transform.Position = Transform.Position + outline.Center.WithZ();
    }

    static Rect DrawnBounds(SpriteRenderer part)
    {
        var (whole, sprite) = (part.LocalBounds, part.Sprite!);
        var scale = whole.Size / sprite.Size;
        return new Rect(whole.Min + sprite.Drawn.Min * scale, sprite.Drawn.Size * scale).Transformed(part.Transform.Flat);
    }

    SceneObject Stand(SceneObject portrait, string name)
    {
        (portrait.Name, portrait.Transform.LocalScale) = (name, PortraitScale);
        foreach (var node in portrait.Tree()) node.Layer = PortraitLayer;

        // Measured before it comes alive, since it springs up from nothing.
        outlines[portrait] = portrait.GetInChildren<SpriteRenderer>().Where(part => part.Sprite is not null).Select(DrawnBounds)
            .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        Object.With(portrait);
        return portrait;
    }
}
