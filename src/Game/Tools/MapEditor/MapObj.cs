/*
 * Builds a tagged marker from a map object's data and copies the marker's position back into its
 * data each frame, so that a drag of the tag ends up there.
 */
using Vx.Data;

namespace Cinderdeep;

/// <summary>The editor's marker of a map object.</summary>
public sealed class MapObj : Component, IGuided
{
    public MapObjData data = new();

    public static SceneObject Create(MapObjData data)
    {
        // A type other than the two named gets the tutorial key and colour.
        var (key, color) = data.type switch
        {
            MapObjData.MapObjType.StartPos => ("EditorStart", Theme.Gain),
            MapObjData.MapObjType.WorkingObj => ("EditorWorkingObj", Theme.Ember),
            _ => ("EditorTutorialObj", Theme.Sky),
        };
        return MarkerHandle.Marker(new MapObj { data = data }, data.Pos, EtcStr.FindStr(key, data.code), color, lift: 2.2f);
    }

    public void DrawGuides(GuidePen pen) => pen.Circle(data.Pos, 1, Color.Black);

    protected override void OnFrame() => data.Pos = Transform.Position.XY();
}
