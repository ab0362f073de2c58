namespace Cinderdeep;

/// <summary>Decides what stands where: the props placed by hand, the border, and a thicket on every other blocked cell.</summary>
sealed class PropLayout
{
    // How much of the ground behind it a thicket may hide: a figure's legs, never all of it.
    const float Overhang = 1.7f;
    const float BodySpacing = 2.5f;

    readonly Site site;
    readonly HashSet<(int X, int Y)> covered = [];

    public PropLayout(Site site)
    {
        this.site = site;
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
            foreach (var (point, next) in points.Zip([.. points.Skip(1), .. points.Take(1)]))
            {
                if (site.UseAt(point) == Site.Use.Built) continue;
                Stand(new(border.Pieces.FirstOrDefault(piece => Fits(piece, point), border.Pieces[^1]), point), 1.5f);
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
            var feet = center + inward * 0.35f + dice.Offset(0.14f);
            var rim = ThicketAt(feet).Rim;
            Sprout(Pick(rim, feet, ref dice) ?? rim.MinBy(prop => prop.Height)!, feet, ref dice);
        }

        bool IsFree(int x, int y) => site.UseOf(x, y) == Site.Use.Free;
    }

    void GrowBody()
    {
        // It starts below the map, for the crowns that reach into view.
        var (area, rowHeight) = (site.Area, BodySpacing * 0.7f);
        for (var row = -1; row * rowHeight < area.Height; row++)
        {
            for (var x = area.X + (row & 1) * BodySpacing / 2; x <= area.Max.X + 1; x += BodySpacing)
            {
                var spot = new Vector2(x, area.Y + row * rowHeight);
                var dice = new Dice(spot, 2);
                var feet = spot + dice.Offset(0.5f);
                if (site.Wilds.At(feet) < 0.85f || site.UseAt(feet) != Site.Use.Wild || covered.Contains(site.Grid.CellAt(feet))) continue;
                var thicket = ThicketAt(feet);
                if (thicket.Body.Length == 0) continue;
                if ((Pick(thicket.Body, feet, ref dice) ?? Pick(thicket.Rim, feet, ref dice)) is { } prop) Sprout(prop, feet, ref dice);
            }
        }
    }

    Thicket ThicketAt(Vector2 point) => site.Scenery.Thickets.FindLast(zone => zone.Shape.Contains(point)).Thicket ?? site.Biome.Thicket;

    Prop? Pick(Prop[] props, Vector2 feet, ref Dice dice)
    {
        var fitting = Array.FindAll(props, prop => Fits(prop, feet));
        return fitting.Length == 0 ? null : fitting[(int)(dice.Next() * fitting.Length)];
    }

    bool Fits(Prop prop, Vector2 feet)
    {
        for (var up = prop.Height - Overhang; up > 0.5f; up--)
        {
            for (var side = -1; side <= 1; side++)
                if (site.UseAt(feet + new Vector2(side * 0.45f, up)) != Site.Use.Wild) return false;
        }
        return true;
    }

    void Sprout(Prop prop, Vector2 feet, ref Dice dice) =>
        Stand(new(prop, feet) { Scale = dice.Range(0.86f, 1.1f), Shade = dice.Range(0.9f, 1) }, prop.Width > 1 ? 1.2f : 0);

    void Stand(StandingProp prop, float reach)
    {
        Props.Add(prop);
        var near = site.Grid.CellsIn(new(prop.Feet - new Vector2(reach), new Vector2(2 * reach)));
        covered.UnionWith(near.Where(cell => Vector2.Distance(site.Grid.CenterOf(cell.X, cell.Y), prop.Feet) < reach));
    }
}
