/*
 * Stamps the sprites that lie on the painted ground: paving, fringes, scattered decals, tracks,
 * marks and shadows. Paving, fringes and scatter roll Dice made from the place, each with its own
 * purpose number, so that their rolls differ at the same point. DecalsAt finds which surface lies
 * on top at a point, and Drop varies and stamps one decal. Fringe leaves its stamps in the open
 * layer, so something after it must end that layer, as Scatter does; the other painting passes end
 * their own.
 */
namespace Cinderdeep;

sealed partial class GroundPainter
{
    // A decal keeps this far from the edges of its surface.
    const float Clearance = 0.35f;

    /// <summary>
    /// Lays stones in rows, each odd row shifted by half a stone. The depth function tells how far
    /// inside the paved region a point lies.
    /// </summary>
    void Pave(Func<Vector2, float> depth, Decal stone, int mortar)
    {
        var (area, size) = (site.Area, SpriteOf(stone).WorldSize * stone.Size);
        for (var row = 0; row * size.Y < area.Height; row++)
        {
            for (var x = area.X + row % 2 * size.X / 2; x < area.Max.X; x += size.X)
            {
                var point = new Vector2(x, area.Y + row * size.Y);
                var dice = new Dice(point, 3);
                // A stone's centre must lie at least 0.36 of its width inside, and a Share of 0.9
                // leaves out about one stone in ten.
                if (depth(point) < size.X * 0.36f || dice.Next() > stone.Share) continue;
                var pose = Matrix3x2.CreateScale(stone.Size * dice.Range(0.94f, 1.02f))
                    * Matrix3x2.CreateRotation(dice.Range(-0.03f, 0.03f));
                var color = Color.Lerp(Color.Rgb(stone.Rgb), Color.Rgb(mortar), dice.Range(0, 0.6f));
                brush.Stamp(SpriteOf(stone), pose with { Translation = point }, color);
            }
        }
        brush.EndLayer();
    }

    void Fringe(Decal? fringe, Field depth, float level, Func<Vector2, bool> shows)
    {
        if (fringe is null) return;
        foreach (var (point, _) in depth.Contours(level).SelectMany(line => Polyline.Walk(line, 0.7f)))
        {
            var dice = new Dice(point, 4);
            if (dice.Next() < fringe.Share && shows(point)) Drop(fringe, point + dice.Offset(0.12f), ref dice);
        }
    }

    void Scatter()
    {
        foreach (var (x, y) in site.Cells)
        {
            var dice = new Dice(new(x, y), 5);
            var point = site.Grid.CenterOf(x, y) + dice.Offset(0.4f);

            // Thicker here and thinner there, so that things grow in drifts.
            var roll = dice.Next() / MathF.Max(0.6f, 1.3f + 1.6f * site.Ripples.At(point));
            foreach (var decal in DecalsAt(point))
            {
                // The shares are taken off the roll in turn, and the one that brings it below zero
                // wins. With shares 0.1 and 0.2, a roll of 0.2 passes the first and picks the
                // second; a roll of 0.3 or more leaves the place empty.
                if ((roll -= decal.Share) >= 0) continue;
                Drop(decal, point, ref dice);
                break;
            }
        }
        brush.EndLayer();
    }

    void LayMarks()
    {
        var track = Art.Sprite("tiles/track");
        foreach (var (point, heading) in site.Scenery.Tracks.SelectMany(line => Polyline.Walk(line, 0.6f)))
            brush.Stamp(track, Matrix3x2.CreateRotation(MathF.Atan2(heading.Y, heading.X)) with { Translation = point }, Color.White);
        foreach (var (mark, point) in site.Scenery.Marks)
            brush.Stamp(SpriteOf(mark), Matrix3x2.CreateScale(mark.Size) with { Translation = point }, Color.Rgb(mark.Rgb), mark.Glows);
        brush.EndLayer();
    }

    void CastShadows(List<StandingProp> props)
    {
        var disc = Art.Sprite("tiles/disc");
        foreach (var prop in props.Where(prop => prop.SpansTo is null && site.Wilds.At(prop.Feet) < 1.2f))
        {
            var width = prop.Prop.Sprite.Drawn.Width / Sprite.PixelsPerUnit * prop.Scale + 0.3f;
            // The height is 0.42 of the width up to about 3.4 units, then grows more slowly: width
            // 2 gives 0.84, but width 6 gives 1.7 and not 2.52.
            var size = new Vector2(width, MathF.Min(width * 0.42f, 1.1f + width * 0.1f));
            var pose = Matrix3x2.CreateScale(size / disc.WorldSize) with { Translation = prop.Feet + new Vector2(0.15f, -0.12f) };
            brush.Stamp(disc, pose, Shadow);
        }
        brush.EndLayer();
    }

    Decal[] DecalsAt(Vector2 point)
    {
        // Pools are asked first because they are painted over the patches. Their banks and shallow
        // edges stay bare.
        foreach (var (liquid, bank, surface) in pools)
            if (bank.At(point) > -0.9f) return surface.At(point) > 0.8f ? liquid.Decals : [];
        if (site.Wilds.At(point) > 0.3f) return [];
        // The last patch lies on top, so the search runs backwards. A depth of 0.1 is too near the
        // edge and gives nothing; at -0.5 the patch is passed over and an earlier one is tried.
        for (var i = patches.Count - 1; i >= 0; i--)
            if (patches[i].Depth.At(point) is > -Clearance and var depth) return depth > Clearance ? patches[i].Surface.Decals : [];
        return site.Biome.Ground.Decals;
    }

    /// <summary>Whether something painted after a patch hides it at a point.</summary>
    bool IsOverlaid(Field patch, Vector2 point) =>
        site.Wilds.At(point) > 0.6f
        || pools.Any(pool => pool.Bank.At(point) > -0.7f)
        || patches.SkipWhile(other => other.Depth != patch).Skip(1).Any(other => other.Depth.At(point) > -Clearance);

    void Drop(Decal decal, Vector2 point, ref Dice dice)
    {
        var size = decal.Size * dice.Range(0.8f, 1.15f);
        // A negative x scale mirrors about half of the decals.
        var pose = Matrix3x2.CreateScale(dice.Next() < 0.5f ? size : -size, size) with { Translation = point };
        brush.Stamp(SpriteOf(decal), pose, Color.Rgb(decal.Rgb), decal.Glows);
    }

    static Sprite SpriteOf(Decal decal) => Art.Sprite("tiles/" + decal.Sprite);
}
