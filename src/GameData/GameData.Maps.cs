using Data;

namespace Cinderdeep;

public sealed partial class GameData
{
    public MapInfo MapOf(int code) =>
        MapInfo.Find(map => map.code == code) ?? throw new KeyNotFoundException($"No MapInfo row has the code {code}");

    public MapInfo? StageMapOf(int chapter) => MapInfo.Find(map => map.type == Data.MapInfo.Type.Stage && map.chapter == chapter);

    /// <summary>A stage is a row of a chapter that has a stage map; the raids' rows are none.</summary>
    public StageRewards? StageOf(int chapter, int stage) =>
        StageMapOf(chapter) is null ? null : StageRewards.Find(row => row.chapter == chapter && row.stage == stage);

    /// <summary>The first stage not yet cleared; null after the last. The raids' rows share the table, but have no stage map.</summary>
    public StageRewards? StageAfter(int chapter, int cleared) => StageRewards
        .Where(row => (row.chapter > chapter || (row.chapter == chapter && row.stage > cleared)) && StageMapOf(row.chapter) is not null)
        .MinBy(row => (row.chapter, row.stage));
}
