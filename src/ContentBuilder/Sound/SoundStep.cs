/*
 * Builds the sound clips and the list of effects from the score files. Run reads every file first,
 * so that clashing addresses are found before any clip is written, then renders the clips in
 * parallel and lists the effects. Format errors from reading or rendering become build errors, and
 * the other files and scores carry on.
 */
using System.Collections.Concurrent;
using Vx.Data;

namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>Synthesises the scores under content/sound into clips, and lists the effects.</summary>
public sealed class SoundStep : IContentStep
{
    public string[] Inputs => ["sound"];

    public void Run(ContentBuild build)
    {
        // Addresses that differ only in case clash, and the score read first is kept.
        var scores = new OrderedDictionary<string, Score>(StringComparer.OrdinalIgnoreCase);
        foreach (var score in build.Sources("sound", "*.score").SelectMany(file => Read(build, file)))
            if (!scores.TryAdd(score.Address, score)) build.Error(score.File, score.Line, $"another score is named {score.Name}");

        // One at a time and the longest first, so that no thread is dealt all the music.
        var longestFirst = scores.Values.OrderByDescending(score => score.Bars * score.BarSeconds);
        Parallel.ForEach(Partitioner.Create(longestFirst, EnumerablePartitionerOptions.NoBuffering), score => WriteClip(build, score));

        using var list = build.Create("Resources/FxAudioList");
        var rows = scores.Values.Where(score => !score.IsMusic)
            .Select(score => new AudioInfo { name = score.Name, clipAddress = score.Address });
        AssetFile.Write(list, new FxAudioList { fxAudios = [.. rows] });
    }

    static List<Score> Read(ContentBuild build, string file)
    {
        var reader = new ScoreReader(file);
        try
        {
            return reader.Read(File.ReadLines(file));
        }
        catch (FormatException error)
        {
            build.Error(file, reader.Line, error.Message);
            // One error drops the whole file, including the scores already read from it.
            return [];
        }
    }

    static void WriteClip(ContentBuild build, Score score)
    {
        try
        {
            // Rendering comes before the stream is created, so a score that fails to render
            // creates no clip.
            var clip = Synthesiser.Render(score);
            using var stream = build.Create(score.Address);
            clip.Write(stream);
        }
        catch (FormatException error)
        {
            build.Error(score.File, score.Line, error.Message);
        }
    }
}
