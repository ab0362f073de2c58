using System.Text.Json.Serialization;

namespace VxNet2;

/// <summary>What the network layer takes from the settings file. No default names a real service.</summary>
public sealed record NetSettings
{
    /// <summary>One scrambled byte of the key block: where it lies and what it was combined with.</summary>
    public readonly record struct KeyXor([property: JsonRequired] int Position, [property: JsonRequired] byte Value);

    public const int KeySize = 16;

    public static readonly NetSettings Default = new();

    /// <summary>Must match the server's, or it cannot decipher the account id.</summary>
    public IReadOnlyList<KeyXor> KeyBlockXor
    {
        get;
        init => field = value is not null && value.All(xor => xor.Position is >= 0 and < KeySize)
            ? value
            : throw new ArgumentException($"keyBlockXor must list positions from 0 to {KeySize - 1}.");
    } = [new(2, 17), new(7, 90), new(13, 201)];

    /// <summary>Holds until the version record names a server.</summary>
    public string ServerAddress { get; init; } = "127.0.0.1";

    public string ApiBaseUrl { get; init; } = "https://api.invalid/Prod/";
}
