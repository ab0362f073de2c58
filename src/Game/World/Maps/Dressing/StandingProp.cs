namespace Cinderdeep;

/// <summary>One prop on a map.</summary>
sealed record StandingProp(Prop Prop, Vector2 Feet)
{
    // Far enough apart for the sorting to tell, and too close for a figure to stand in between.
    const float PartLead = 0.01f;

    public float Scale { get; init; } = 1;

    public float Shade { get; init; } = 1;

    /// <summary>For a rail: the post that it runs to, and how high above the ground.</summary>
    public Vector2? SpansTo { get; init; }

    public float Lift { get; init; }

    public SceneObject Build(LightMap light)
    {
        var lit = Vector3.Min(light.At(Feet), Vector3.One) * Shade;
        var picture = new SpriteRenderer { Sprite = Prop.Sprite, Color = new(lit.X, lit.Y, lit.Z) };
        var prop = new SceneObject(Prop.Name).At(Feet).Scaled(Scale, Scale).With(picture, new TileObjSetOrderInLayer());
        if (SpansTo is { } end) Span(prop, picture, end);
        if (Prop.Lamp is { Halo: > 0 } lamp) prop.With(MapLife.Halo(lamp));
        if (Prop.Life is { } life) prop.With(life());

        // Each part sorts from the prop's feet: a light far enough in front to fall on who stands just before the prop,
        // the rest just in front of its picture, in the order made.
        foreach (var (i, part) in prop.GetInChildren<Renderer>().Skip(1).ToArray().Index())
        {
            var lead = part is GlowLight ? MapLife.LightLead : (i + 1) * PartLead;
            var point = Feet - new Vector2(0, lead);
            part.Object.Add(new TileObjSetOrderInLayer { offset = (point - part.Transform.Position.XY()).WithZ() });
        }
        return prop;
    }

    void Span(SceneObject prop, SpriteRenderer rail, Vector2 end)
    {
        var run = end - Feet;
        rail.Size = rail.Size with { X = run.Length() };
        prop.At(Feet + run / 2 + new Vector2(0, Lift)).Turned(float.RadiansToDegrees(MathF.Atan2(run.Y, run.X)));

        // Just behind the further of its posts, so that both stand over it.
        var back = (run.Y > 0 ? end : Feet) + new Vector2(0, PartLead);
        prop.Get<TileObjSetOrderInLayer>().offset = (back - prop.Transform.Position.XY()).WithZ();
    }
}
