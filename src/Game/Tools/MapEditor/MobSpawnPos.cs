/*
 * Marks a spawn area with a tag that shows its MobCode and MaxCnt, and copies the marker's
 * position back into its data each frame.
 */
using Vx.Data;

namespace Cinderdeep;

/// <summary>The editor's marker of a spawn area.</summary>
public sealed class MobSpawnPos : Component, IGuided
{
    public MobSpawnPosData data = new();

    public static SceneObject Create(MobSpawnPosData data) => MarkerHandle.Marker(
        new MobSpawnPos { data = data }, data.Pos, EtcStr.FindStr("EditorSpawn", data.MobCode, data.MaxCnt), Theme.Refusal, lift: 0);

    /// <summary>
    /// Only the size comes from Area; the centre is Pos, so the outline moves with the tag.
    /// </summary>
    public void DrawGuides(GuidePen pen) => pen.Rectangle(data.Pos, data.Area.Size, Color.Red);

    protected override void OnFrame() => data.Pos = Transform.Position.XY();
}
