namespace Cinderdeep;

/// <summary>One prop on a map.</summary>
sealed record StandingProp(Prop Prop, Vector2 Feet)
{
    public float Scale { get; init; } = 1;

    public float Shade { get; init; } = 1;

    /// <summary>For a rail: the post that it runs to, and how high above the ground.</summary>
    public Vector2? SpansTo { get; init; }

    public float Lift { get; init; }

    public SceneObject Build(LightMap light)
    {
        var lit = Vector3.Min(light.At(Feet), Vector3.One) * Shade;
        var order = GameData.CalSortingLayer(Feet.WithZ());
        var picture = new SpriteRenderer { Sprite = Prop.Sprite, Color = new(lit.X, lit.Y, lit.Z), SortingOrder = order };
        var prop = new SceneObject(Prop.Name).At(Feet).Scaled(Scale, Scale).With(picture);
        if (SpansTo is { } end) Span(picture, end);
        if (Prop.Lamp is { Halo: > 0 } lamp) prop.With(MapLife.Halo(lamp));
        if (Prop.Life is { } life) prop.With(life());

        // Its parts were made after its picture, so at the same order they are drawn over it.
        foreach (var part in prop.GetInChildren<Renderer>().Skip(1)) part.SortingOrder += order;
        return prop;
    }

    void Span(SpriteRenderer rail, Vector2 end)
    {
        var run = end - Feet;
        rail.Size = rail.Size with { X = run.Length() };
        rail.SortingOrder = Math.Min(rail.SortingOrder, GameData.CalSortingLayer(end.WithZ())) - 1;
        rail.Object.At(Feet + run / 2 + new Vector2(0, Lift)).Turned(float.RadiansToDegrees(MathF.Atan2(run.Y, run.X)));
    }
}
