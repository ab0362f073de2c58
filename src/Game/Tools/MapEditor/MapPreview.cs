namespace Cinderdeep;

/// <summary>Shows the map under the editor's grid as the game would dress it, anew after every stroke.</summary>
public sealed class MapPreview : Component
{
    public MapMaker maker = null!;

    Scenery scenery = Places.Blank();
    SceneObject? art;
    byte[]? dressedCells;

    /// <summary>A grid from a file has the scenery of the place with its number, if there is one.</summary>
    public void Reset(bool fromFile)
    {
        scenery = fromFile && Places.ByMapNumber.TryGetValue(maker.map.code, out var place) ? place() : Places.Blank();
        dressedCells = null;
    }

    protected override void OnLateFrame()
    {
        var grid = maker.map.blockMap;
        Transform.Position = (maker.Area.Min - grid.Area.Min).WithZ();
        if (maker.nowDrag || (dressedCells is not null && grid.mapBytes.SequenceEqual(dressedCells))) return;

        dressedCells = [.. grid.mapBytes];
        art?.Destroy();
        if (!grid.Area.IsEmpty) Object.With(art = MapTemplates.Dress(maker.map, scenery));
    }
}
