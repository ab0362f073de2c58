/*
 * Builds a sprite's quad from one transformed corner and two edge vectors, so only one point goes
 * through the whole matrix.
 */
namespace Cinderdeep.Engine;

static class SpriteQuads
{
    /// <summary>Adds a sprite stretched to a size, with its pivot on the matrix's origin.</summary>
    public static void AddSprite(this DrawList list, Sprite sprite, Vector2 size, in Matrix3x2 toTarget, Vector4 color)
    {
        var (scale, drawn, uv) = (size / sprite.Size, sprite.Drawn, sprite.Uv);
        // Drawn is measured in the units of sprite.Size, while the pivot is a fraction of the full
        // size.
        var corner = Vector2.Transform(drawn.Min * scale - sprite.Pivot * size, toTarget);
        var right = new Vector2(toTarget.M11, toTarget.M12) * (drawn.Width * scale.X);
        var up = new Vector2(toTarget.M21, toTarget.M22) * (drawn.Height * scale.Y);
        var quad = list.AddQuads(sprite.Texture, 1);
        // V grows downwards, so the bottom corners take the larger one.
        quad[0] = new(corner, color, new(uv.X, uv.Y + uv.Height));
        quad[1] = new(corner + up, color, uv.Min);
        quad[2] = new(corner + up + right, color, new(uv.X + uv.Width, uv.Y));
        quad[3] = new(corner + right, color, uv.Max);
    }
}
