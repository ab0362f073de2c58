/*
 * Fills Props from the constructor in four passes whose order matters: props placed by hand,
 * border, rim, body. Stand ties them together: besides adding a prop it notes the cells around it
 * in covered, and the two growing passes skip those. Props placed by hand bypass it, but Site has
 * already marked their footprints as built, which keeps plants off them too.
 */
namespace Cinderdeep;

/// <summary>Decides what stands where: the props placed by hand, the border, and a thicket on every other blocked cell.</summary>
sealed class PropLayout
{
    const float BodySpacing = 2.9f, BodyScale = 1.15f;

    readonly Site site;
    readonly HashSet<(int X, int Y)> covered = [];

    // How far a prop may reach over open ground behind it: it may hide a figure's legs, but not a fence.
    readonly float overhang;

    public PropLayout(Site site)
    {
        this.site = site;
        overhang = site.Biome.Border is null ? 1.8f : 0.6f;
        Props.AddRange(site.Scenery.Props.Select(placed => new StandingProp(placed.Prop, placed.Feet)));
        if (site.Biome.Border is { } border) Enclose(border);
        GrowRim();
        GrowBody();
    }

    public List<StandingProp> Props { get; } = [];

    void Enclose(Border border)
    {
        foreach (var line in site.Edge.Contours(0.5f))
        {
            var points = Polyline.Walk(line, border.Spacing, squash: 0.58f).Select(step => step.Point).ToList();
            // Each point is paired with the next and the last with the first, to close the ring.
            // Where two lie too far apart, the distance check below leaves out the rail.
            foreach (var (point, next) in points.Zip([.. points.Skip(1), .. points.Take(1)]))
            {
                if (site.UseAt(point) == Site.Use.Built) continue;
                // Edge rises away from open ground, so a higher value above than below means that
                // the open ground lies below.
                var isFarSide = site.Edge.At(point + Vector2.UnitY) > site.Edge.At(point - Vector2.UnitY);
                Stand(new(isFarSide ? border.Far : border.Near, point), 1.5f);
                if (border.Rail is not { } rail || Vector2.Distance(point, next) > 1.5f * border.Spacing) continue;
                Props.Add(new(rail, point) { SpansTo = next, Lift = 0.35f });
                Props.Add(new(rail, point) { SpansTo = next, Lift = 0.8f });
            }
        }
    }

    void GrowRim()
    {
        foreach (var (x, y) in site.Cells)
        {
            if (site.UseOf(x, y) != Site.Use.Wild || covered.Contains((x, y))) continue;
            if (!IsFree(x - 1, y) && !IsFree(x + 1, y) && !IsFree(x, y - 1) && !IsFree(x, y + 1)) continue;
            var center = site.Grid.CenterOf(x, y);
            var dice = new Dice(center, 1);

            // Away from the open side, so that what is wider than a cell does not spill over it.
            var inward = new Vector2((IsFree(x - 1, y) ? 1 : 0) - (IsFree(x + 1, y) ? 1 : 0), 0);
            // Open ground on the left alone moves the feet 0.35 to the right; with both sides open
            // the two cancel out.
            var feet = center + inward * 0.35f + dice.Offset(0.14f);
            var rim = ThicketAt(feet).Rim;
            // If nothing fits, the shortest prop stands there all the same, so a rim needs at
            // least one prop.
            if (!Sprout(rim, 1, feet, ref dice)) Stand(new(rim.MinBy(prop => prop.Height)!, feet), 0);
        }

        bool IsFree(int x, int y) => site.UseOf(x, y) == Site.Use.Free;
    }

    void GrowBody()
    {
        // It starts below the map, for the crowns that reach into view.
        var (area, rowHeight) = (site.Area, BodySpacing * 0.7f);
        for (var row = -1; row * rowHeight < area.Height; row++)
        {
            // Odd rows start half a step along, so that plants stand staggered; row -1 counts as
            // odd, since -1 & 1 is 1.
            for (var x = area.X + (row & 1) * BodySpacing / 2; x <= area.Max.X + 1; x += BodySpacing)
            {
                var spot = new Vector2(x, area.Y + row * rowHeight);
                var dice = new Dice(spot, 2);
                var feet = spot + dice.Offset(0.5f);
                if (site.Wilds.At(feet) < 0.85f || site.UseAt(feet) != Site.Use.Wild || covered.Contains(site.Grid.CellAt(feet))) continue;
                var thicket = ThicketAt(feet);
                if (thicket.Body.Length > 0 && !Sprout(thicket.Body, BodyScale, feet, ref dice)) Sprout(thicket.Rim, 1, feet, ref dice);
            }
        }
    }

    /// <summary>
    /// Where zones overlap the last one wins; outside them all FindLast returns a default with a
    /// null thicket, and the biome's is used.
    /// </summary>
    Thicket ThicketAt(Vector2 point) => site.Scenery.Thickets.FindLast(zone => zone.Shape.Contains(point)).Thicket ?? site.Biome.Thicket;

    /// <summary>Stands one of the props that have room at a spot, if any has.</summary>
    bool Sprout(Prop[] props, float size, Vector2 feet, ref Dice dice)
    {
        var scale = size * dice.Range(0.86f, 1.1f);
        var fitting = Array.FindAll(props, prop => Fits(prop, scale, feet));
        if (fitting.Length == 0) return false;
        // A prop listed more than once is chosen that much more often.
        var chosen = fitting[(int)(dice.Next() * fitting.Length)];
        Stand(new(chosen, feet) { Scale = scale, Shade = dice.Range(0.9f, 1) }, chosen.Width > 1 ? 1.2f : 0);
        return true;
    }

    bool Fits(Prop prop, float scale, Vector2 feet)
    {
        var shoulder = MathF.Max(0, prop.Sprite.WorldSize.X * scale / 2 - 0.7f * overhang);
        // Checks from the crown down, a unit at a time. At height 3, scale 1 and overhang 0.6 it
        // looks 2.4 and 1.4 above the feet; whatever is no taller than overhang + 0.7 passes
        // unchecked.
        for (var up = prop.Height * scale - overhang; up > 0.7f; up--)
        {
            for (var side = -1; side <= 1; side++)
                if (site.UseAt(feet + new Vector2(side * shoulder, up)) != Site.Use.Wild) return false;
        }
        return true;
    }

    void Stand(StandingProp prop, float reach)
    {
        Props.Add(prop);
        var near = site.Grid.CellsIn(new(prop.Feet - new Vector2(reach), new Vector2(2 * reach)));
        covered.UnionWith(near.Where(cell => Vector2.Distance(site.Grid.CenterOf(cell.X, cell.Y), prop.Feet) < reach));
    }
}
