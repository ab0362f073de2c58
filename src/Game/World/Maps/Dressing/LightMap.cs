/*
 * Adds up the light at the corners of a map's cells once, and blends between corners when asked.
 * The constructor needs its order: Shine first sums the lamps into the still black array, then one
 * pass over the corners adds daylight and glowing pools, caps the sum and darkens the deep wilds.
 * From then on the array is only read, through At.
 */
namespace Cinderdeep;

/// <summary>The light on a map, worked out once and multiplied into the colours of its ground and props.</summary>
sealed class LightMap
{
    static readonly Vector3 Brightest = new(1.14f, 1.06f, 1.04f);

    readonly Rect area;
    readonly Vector3[,] lights;

    public LightMap(Site site, List<StandingProp> props)
    {
        (area, lights) = (site.Area, new Vector3[site.Grid.sizeX + 1, site.Grid.sizeY + 1]);
        foreach (var prop in props)
            if (prop.Prop.Lamp is { } lamp) Shine(prop.Feet + new Vector2(lamp.X, 0), lamp);

        var (depths, daylight) = (site.Wilds.Blurred(4).Blurred(4), Channels(site.Biome.Daylight));
        var glows = site.Pools.Where(pool => pool.Liquid.Glow is not null)
            .Select(pool => (Color: Channels(pool.Liquid.Glow!.Value), Nearness: pool.Depth.Blurred(5).Blurred(3))).ToList();
        for (var y = 0; y <= area.Height; y++)
        {
            for (var x = 0; x <= area.Width; x++)
            {
                var light = daylight + lights[x, y];
                foreach (var (color, nearness) in glows) light += color * Maths.Clamp01(nearness[2 * x, 2 * y] / 1.25f + 1);
                // At the wilds' edge, depth 0, this gives 0.5, and its cube takes 0.125 of the
                // gloom; from 1.25 inward all of it applies.
                var depth = Maths.Clamp01(depths[2 * x, 2 * y] / 2.5f + 0.5f);
                lights[x, y] = Vector3.Min(light, Brightest) * (1 - site.Biome.Gloom * depth * depth * depth);
            }
        }
    }

    public Vector3 At(Vector2 point)
    {
        // Kept just short of the far side, where x + 1 would run past the array.
        var at = Vector2.Clamp(point - area.Min, Vector2.Zero, area.Size - new Vector2(0.001f));
        var (x, y) = ((int)at.X, (int)at.Y);
        var below = Vector3.Lerp(lights[x, y], lights[x + 1, y], at.X - x);
        var above = Vector3.Lerp(lights[x, y + 1], lights[x + 1, y + 1], at.X - x);
        return Vector3.Lerp(below, above, at.Y - y);
    }

    static Vector3 Channels(int rgb) => Color.Rgb(rgb).Premultiplied.AsVector3();

    void Shine(Vector2 center, Lamp lamp)
    {
        var (at, radii, color) = (center - area.Min, new Vector2(lamp.Reach, lamp.Reach * 0.8f), Channels(lamp.Rgb) * 0.5f);
        for (var y = Math.Max(0, (int)(at.Y - radii.Y)); y <= MathF.Min(area.Height, at.Y + radii.Y); y++)
        {
            for (var x = Math.Max(0, (int)(at.X - radii.X)); x <= MathF.Min(area.Width, at.X + radii.X); x++)
            {
                // Halfway out, 1 - 0.25 is 0.75, and its square leaves 0.5625 of the colour.
                var strength = Maths.Clamp01(1 - ((new Vector2(x, y) - at) / radii).LengthSquared());
                lights[x, y] += color * strength * strength;
            }
        }
    }
}
