/*
 * Collects the frames waiting in a playthrough under the reply kind in their first byte, and makes
 * damaged copies of them. KeepWhatWaitsIn must have found at least one frame before NextBroken is
 * called, which needs a body to start from. NextBroken copies a kept frame, stamps the chosen kind
 * on it and then breaks its bytes or, for half of the user info frames, its JSON.
 */
using System.Buffers.Binary;
using System.Text.Json.Nodes;

namespace Cinderdeep.Tests;

/// <summary>Keeps the latest frames of each kind that the server has sent, and makes broken ones of them.</summary>
sealed class Recording(Random random)
{
    const int KeptPerKind = 40;

    static readonly ReplyKind[] Kinds = Enum.GetValues<ReplyKind>();
    static readonly int[] EdgeNumbers = [0, 1, -1, 255, 10_001, 30_001, 1_000_000, int.MaxValue, int.MinValue];
    static readonly float[] EdgeFloats = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.MaxValue, -1e9f, 1e-30f];

    readonly Dictionary<ReplyKind, List<byte[]>> frames = [];

    public IEnumerable<ReplyKind> RecordedKinds => frames.Keys;

    public void KeepWhatWaitsIn(Playthrough game)
    {
        foreach (var frame in game.Waiting)
        {
            var kind = (ReplyKind)frame.buffer[0];
            if (!frames.TryGetValue(kind, out var kept)) kept = frames[kind] = [];
            kept.Add(frame.getFitBuffer());
            // Drops a random frame, possibly the new one, so that the list stays a mixture of
            // older and newer ones.
            if (kept.Count > KeptPerKind) kept.RemoveAt(random.Next(kept.Count));
        }
    }

    /// <summary>One in four is a world view, which has the most to get wrong.</summary>
    public byte[] NextBroken()
    {
        var kind = random.Next(4) == 0 ? ReplyKind.ToUserView : Any(Kinds);

        // A kind that has not been seen borrows the body of another.
        var frame = Any(frames.GetValueOrDefault(kind) ?? frames.Values.ElementAt(random.Next(frames.Count))).ToArray();
        // The body may come from another kind, whose number it would still carry.
        frame[0] = (byte)kind;
        if (kind == ReplyKind.ToUserUserInfo && random.Next(2) == 0) return WithBrokenJson(frame);
        // Each break is followed by another one time in three. An empty frame ends it, since Break
        // needs at least one byte.
        do frame = Break(frame);
        while (frame.Length > 0 && random.Next(3) == 0);
        return frame;
    }

    byte[] Break(byte[] frame)
    {
        // Starts at 1 to spare the kind. In a frame of one byte the rest is empty, so the cases
        // that overwrite bytes do not apply and their rolls fall through to the default, which
        // cuts the frame short.
        var at = random.Next(1, frame.Length);
        var rest = frame.AsSpan(at);
        switch (random.Next(9))
        {
            case 0 when rest.Length > 0: rest[0] ^= (byte)(1 << random.Next(8)); break;
            case 1 when rest.Length > 0: rest[0] = (byte)random.Next(256); break;
            case 2 when rest.Length > 0: rest[0] = (byte)random.Next(6); break;
            case 3 when rest.Length >= 4: BinaryPrimitives.WriteInt32BigEndian(rest, Any(EdgeNumbers)); break;
            case 4 when rest.Length >= 4: BinaryPrimitives.WriteSingleBigEndian(rest, Any(EdgeFloats)); break;
            case 5: return [.. frame[..at], .. Noise(), .. rest];
            case 6: return [.. frame, .. Noise()];
            default: return frame[..random.Next(frame.Length)];
        }
        return frame;
    }

    // Broken bytes seldom get past the parser, and a record that parses but makes no sense reaches every screen.
    byte[] WithBrokenJson(byte[] frame)
    {
        // The offset of 1 skips the kind, after which the record follows as a string of JSON.
        var record = JsonNode.Parse(new Buffer(frame, frame.Length) { readOffset = 1 }.readStr())!;
        var victim = record;
        // Walks down at least one level, then goes on two times in three while there is something
        // below. The record itself is therefore never the victim, but it must have a member that
        // is not null.
        do victim = Any(Members(victim));
        while (Members(victim).Count > 0 && random.Next(3) > 0);

        if (victim.Parent is JsonObject owner && random.Next(4) == 0)
        {
            // The name has to be read before the removal, which detaches the node. Only a detached
            // node can be added again under another name.
            var name = victim.GetPropertyName();
            owner.Remove(name);
            if (random.Next(2) == 0) owner[$"{Any(EdgeNumbers)}"] = victim;
        }
        else victim.ReplaceWith(Any<JsonNode?>([null, Any(EdgeNumbers), random.Next(100), "?", new JsonArray(), new JsonObject()]));

        // Written anew as kind and string, so that the frame stays readable and only the record's
        // content is wrong.
        using var written = Buffer.GetBuffer(Buffer.DefaultBigSize);
        written.writeUInt8(frame[0]);
        written.writeStr(record.ToJsonString());
        return written.getFitBuffer();
    }

    /// <summary>
    /// Empty for a plain value, which ends the walk. Nulls are left out.
    /// </summary>
    static List<JsonNode> Members(JsonNode node) =>
        [.. (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? []).OfType<JsonNode>()];

    byte[] Noise() => [.. Enumerable.Range(0, random.Next(1, 24)).Select(_ => (byte)random.Next(256))];

    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
