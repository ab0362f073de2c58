/*
 * Reads SVG files into drawings, each with the atlas it belongs to. Read runs the files through
 * Each, which works in parallel and puts an ArtException aside instead of letting it end the run.
 * Callers use Each for their own work too, so Errors is complete only once their last call has
 * returned.
 */
using System.Collections.Concurrent;

namespace Cinderdeep.ContentBuilder;

/// <summary>Reads the drawings under content/art, in parallel, and collects their mistakes.</summary>
sealed class ArtSources(string artDir)
{
    /// <summary>
    /// Keyed by folder, so that drawings in the same folder share the parsed files.
    /// </summary>
    readonly ConcurrentDictionary<string, SvgFile[]> sharedIn = [];
    readonly ConcurrentBag<ArtException> errors = [];

    /// <summary>A mistake in a shared file or in a drawing with many variants is listed once.</summary>
    public IEnumerable<ArtException> Errors => errors
        .OrderBy(error => error.File).ThenBy(error => error.Line).ThenBy(error => error.Message)
        .DistinctBy(error => (error.File, error.Line));

    public List<(string Atlas, Drawing Drawing)> Read(IEnumerable<string> paths)
    {
        var drawings = Each(paths.Where(path => !Path.GetFileName(path).StartsWith('_')), path =>
        {
            // The first folder under the art folder names the atlas: ui/icons/sword.svg belongs to
            // ui. A file directly in the art folder has only one part and is refused.
            if (Path.GetRelativePath(artDir, path).Split(Path.DirectorySeparatorChar) is not [var atlas, _, ..])
                throw new ArtException(path, 1, "a drawing belongs in the folder of an atlas");
            var file = new SvgFile(path, Shared(Path.GetDirectoryName(path)!));
            return file.Drawings(Path.GetFileNameWithoutExtension(path))
                .Select(drawing => (Atlas: drawing.IsCloseUp ? atlas + "_closeup" : atlas, Drawing: drawing)).ToList();
        }).SelectMany(ofFile => ofFile).ToList();

        // Checked after the parallel work, in input order, so it is the later of two equal names
        // that gets reported.
        var names = new HashSet<string>();
        foreach (var (atlas, drawing) in drawings)
            if (!names.Add($"{atlas}/{drawing.Name}"))
                errors.Add(new(drawing.Source, $"another sprite is already named {atlas}/{drawing.Name}"));
        return drawings;
    }

    /// <summary>Works on all items at once and gives the results in order, without those that had a mistake.</summary>
    public List<TResult> Each<T, TResult>(IEnumerable<T> items, Func<T, TResult> work) =>
    [
        .. Partitioner.Create(items.ToList(), loadBalance: true).AsParallel().AsOrdered().SelectMany<T, TResult>(item =>
        {
            try
            {
                return [work(item)];
            }
            catch (ArtException error)
            {
                errors.Add(error);
                return [];
            }
        }),
    ];

    /// <summary>
    /// The folder's own shared files come first, then those of each parent up to the art folder,
    /// where the relative path is "." and the recursion ends. Threads may build the same entry at
    /// once, but GetOrAdd hands them all the one that was stored.
    /// </summary>
    SvgFile[] Shared(string folder) => sharedIn.GetOrAdd(folder, _ =>
    [
        .. Directory.GetFiles(folder, "_*.svg").Order(StringComparer.Ordinal).Select(path => new SvgFile(path, [])),
        .. Path.GetRelativePath(artDir, folder) == "." ? [] : Shared(Path.GetDirectoryName(folder)!),
    ]);
}
