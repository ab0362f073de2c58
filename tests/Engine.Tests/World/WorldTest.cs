namespace Cinderdeep.Tests;

/// <summary>An open scene with a camera at the origin, 40 pixels to the unit. An error line that the test did not take fails it.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest()
    {
        Runtime.ScreenSize = new(1280, 720);
        Scenes.Register("World", scene => scene.Add(Root));
        Scenes.Load("World");
        Runtime.Step(0);
        Camera = Spawn("Camera").Add<Camera>();
    }

    protected static Texture Page { get; } = new(400, 400);

    protected SceneObject Root { get; } = new("Root");

    protected Camera Camera { get; }

    protected LogCapture Logged { get; } = new();

    public void Dispose()
    {
        Runtime.Shutdown();
        Logged.Dispose();
        Assert.Empty(Logged.TakeErrors());
    }

    /// <summary>A sprite of one unit.</summary>
    protected static Sprite Square(Edges border = default) => new()
    {
        Name = "Square",
        Texture = Page,
        Size = new(40),
        Drawn = new(0, 0, 40, 40),
        Uv = new(0.1f, 0.1f, 0.1f, 0.1f),
        Border = border,
    };

    protected SceneObject Spawn(string name, params ReadOnlySpan<Component> components) => Spawn(new SceneObject(name).With(components));

    protected SceneObject Spawn(SceneObject tree)
    {
        Root.With(tree);
        return tree;
    }

    protected static void Run(float seconds, float step = 0.05f)
    {
        for (var i = 0; i < MathF.Round(seconds / step); i++) Runtime.Step(step);
    }
}
