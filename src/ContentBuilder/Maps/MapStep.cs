/*
 * Checks each map file, copies its bytes unchanged to the address made from its code, and then
 * compares the shipped codes with the MapInfo table. A map with faults is still written, but its
 * errors are recorded in the build; one that cannot be parsed is reported and skipped.
 */
namespace Cinderdeep.ContentBuilder;

/// <summary>Ships the map files that can be played, and sees that every map row has one.</summary>
public sealed class MapStep : IContentStep
{
    public string[] Inputs => ["maps", "tables"];

    public void Run(ContentBuild build)
    {
        var shipped = new HashSet<int>();
        foreach (var file in build.Sources("maps", "*.map"))
        {
            try
            {
                var bytes = File.ReadAllBytes(file);
                var map = Map.FromBytes(bytes);
                if (Path.GetFileName(file) != $"{map.code}.map") build.Error(file, 1, $"its code is {map.code}, which is not its name");
                foreach (var fault in MapCheck.Faults(map)) build.Error(file, 1, fault);
                using var stream = build.Create(Map.Address(map.code));
                stream.Write(bytes);
                shipped.Add(map.code);
            }
            catch (InvalidDataException error)
            {
                build.Error(file, 1, error.Message);
            }
        }

        // An unreadable map is not in shipped, so going on would report it again as missing.
        if (build.Errors.Count > 0) return;
        foreach (var row in new DesignTables(build).Data.MapInfo.Where(row => !shipped.Contains(row.mapNumber)))
            build.Error(Path.Combine(build.SourceDir, "tables", "MapInfo.json"), 1, $"map {row.code} has no file maps/{row.mapNumber}.map");
    }
}
