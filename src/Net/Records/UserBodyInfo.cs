using System.Text.Json.Serialization;
using JsonCodeGenParser;

namespace VxNet2;

/// <summary>The character's stored look.</summary>
[JsonRecord]
public sealed class UserBodyInfo
{
    public short SpriteSetCode;
    public int Hair, Beard, Eye, Body, Ears, Eyebrows, Mouth;

    // "Bread" is how the server spells the beard's key.
    [JsonConverter(typeof(ColorJsonConverter))]
    public Color HairColor, BreadColor, EyeColor;
}
