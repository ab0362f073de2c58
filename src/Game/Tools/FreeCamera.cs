namespace Cinderdeep;

/// <summary>Lets W, A, S and D move the camera beside it, and the wheel zoom about the pointer.</summary>
public sealed class FreeCamera : Component
{
    const float Nearest = 8, Farthest = 160, ZoomPerTurn = 1.15f;

    /// <summary>Shows all of an area, clear of the strips at the top and bottom.</summary>
    public void Frame(Rect area)
    {
        var camera = Get<Camera>();
        camera.Height = float.Clamp(MathF.Max(area.Height * 1.2f, area.Width * camera.Height / camera.View.Width), Nearest, Farthest);
        Transform.Position = area.Center.WithZ();
    }

    protected override void OnFrame()
    {
        var camera = Get<Camera>();
        var pointed = camera.ScreenToWorld(Input.PointerPosition);
        camera.Height = float.Clamp(camera.Height / MathF.Pow(ZoomPerTurn, Input.Wheel), Nearest, Farthest);
        var travel = new Vector2(Axis(Key.A, Key.D), Axis(Key.S, Key.W)) * camera.Height * Clock.UnscaledDeltaTime;
        Transform.Position += (pointed - camera.ScreenToWorld(Input.PointerPosition) + travel).WithZ();
    }

    static int Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);
}
