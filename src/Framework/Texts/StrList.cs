/*
 * Holds the row texts; Read leaves decoding and the checksum test to AssetFile.
 */
using Cinderdeep;

namespace Vx.Data;

/// <summary>The asset "strs.asset".</summary>
public sealed class StrList : IAsset<StrList>
{
    public List<Str> strs = [];

    public static StrList Read(string address) => AssetFile.Read<StrList>(address);
}
