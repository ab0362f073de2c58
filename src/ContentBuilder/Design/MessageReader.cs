/*
 * Collects the Korean and English messages of content/texts into one list, and reports keys that
 * are repeated and texts that are not valid format strings. Read remembers where each key first
 * appeared; an entry it cannot read is reported and left out, and the rest are still read.
 */
using System.Text;
using System.Text.Json;
using Vx.Data;

namespace Cinderdeep.ContentBuilder;

/// <summary>Reads content/texts: in each file an object of <c>"Key": ["한국어", "English"]</c>.</summary>
static class MessageReader
{
    public static List<EtcStr> Read(ContentBuild build)
    {
        List<EtcStr> messages = [];
        Dictionary<string, string> origins = [];
        foreach (var source in JsonSource.In(build, "texts", JsonValueKind.Object))
        {
            foreach (var entry in source.Root.EnumerateObject())
            {
                // The first place keeps the key, so a third use points there as well. A repeated
                // entry is still read below, which checks its texts too.
                if (!origins.TryAdd(entry.Name, $"{Path.GetFileName(source.Path)}({source.LineOf(entry.Value)})"))
                    source.Error(entry.Value, $"\"{entry.Name}\" is already defined in {origins[entry.Name]}");
                source.Try(entry.Value, () =>
                {
                    var (korean, english) = RowReader.Pair(entry.Value);
                    messages.Add(new() { code = entry.Name, kor = Checked(korean), eng = Checked(english) });
                });
            }
        }
        return messages;
    }

    static string Checked(string text)
    {
        try
        {
            // Format is the text unchanged; the parse is there to throw on a lone brace, as in
            // "{0".
            return CompositeFormat.Parse(text).Format;
        }
        catch (FormatException)
        {
            throw new FormatException($"\"{text}\" is no valid format: placeholders are {{0}}, {{1}}..., and other braces are doubled");
        }
    }
}
