namespace VxNet2;

/// <summary>A request, as JSON, with its sender, its kind and its time in Unix milliseconds.</summary>
public readonly record struct TimePacket(string? userId, string json, long time, int kindIndex);

/// <summary>A <see cref="TimePacket"/>, as JSON, with its salted digest.</summary>
public readonly record struct Packet(string nounce, string json);
