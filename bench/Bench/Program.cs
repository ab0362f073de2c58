/*
 * Measures the figures named on the command line, or the whole table when none is named, and
 * prints each as a name and a number. An unknown name ends the run with exit code 2 before
 * anything is measured.
 */
using Cinderdeep.Bench;

(string Name, Func<double> Measure)[] figures =
[
    ("crowd_frame_ratio", CrowdFigures.FrameRatio),
    ("crowd_draw_calls", CrowdFigures.DrawCalls),
    ("crowd_frame_bytes", CrowdFigures.FrameBytes),
    ("growth_ratio", CrowdFigures.GrowthRatio),
    ("view_update_bytes", CrowdFigures.UpdateBytes),
    ("record_read_ratio", RecordReading.Ratio),
    ("startup_ratio", Launches.StartupRatio),
    ("heap_growth_ratio", MapChanges.HeapGrowthRatio),
    ("resident_mb", Launches.ResidentMegabytes),
];

var names = figures.Select(figure => figure.Name).ToList();
if (args.Except(names).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no figure \"{unknown}\". The figures are: {string.Join(", ", names)}.");
    return 2;
}
// Figures run in the order of the table, whatever the order of the arguments.
foreach (var (name, measure) in figures.Where(figure => args.Length == 0 || args.Contains(figure.Name)))
    Console.WriteLine($"{name} {measure():0.###}");
return 0;
