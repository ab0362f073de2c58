/*
 * Sets an object's position, turn or scale relative to its parent and returns the same object, so
 * calls can be chained inside With. Each call replaces the earlier value instead of adding to it.
 */
namespace Cinderdeep;

/// <summary>Poses world objects while a template is built in one expression.</summary>
static class Placing
{
    public static SceneObject At(this SceneObject part, float x, float y)
    {
        part.Transform.LocalPosition = new(x, y, 0);
        return part;
    }

    public static SceneObject At(this SceneObject part, Vector2 position) => part.At(position.X, position.Y);

    public static SceneObject Turned(this SceneObject part, float degrees)
    {
        part.Transform.LocalRotation = Maths.Turn(degrees);
        return part;
    }

    public static SceneObject Scaled(this SceneObject part, float x, float y)
    {
        part.Transform.LocalScale = new(x, y, 1);
        return part;
    }
}
