namespace Cinderdeep;

/// <summary>Draws a map's ground from quads that were worked out once. They come in pieces, and only those in view are drawn.</summary>
sealed class GroundPicture : Renderer
{
    public Rect Area { get; init; }

    /// <summary>From the lowest layer up.</summary>
    public List<Piece> Pieces { get; } = [];

    public override Rect LocalBounds => Area;

    protected override void Draw(DrawList list, in Matrix3x2 worldToTarget)
    {
        var toTarget = Transform.Flat * worldToTarget;
        if (!Matrix3x2.Invert(toTarget, out var toLocal)) return;
        var view = new Rect(Vector2.Zero, list.TargetSize).Transformed(toLocal);
        foreach (var piece in Pieces)
            if (piece.Bounds.Overlaps(view)) list.Add(piece.Texture, piece.Quads, toTarget, Vector4.One);
    }

    public readonly record struct Piece(Rect Bounds, Texture? Texture, Vertex[] Quads);
}
