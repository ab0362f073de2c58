/*
 * Holds the message rows; Read leaves decoding and the checksum test to AssetFile.
 */
using Cinderdeep;

namespace Vx.Data;

/// <summary>The asset "EtcStrs.asset".</summary>
public sealed class EtcStrList : IAsset<EtcStrList>
{
    public List<EtcStr> strs = [];

    public static EtcStrList Read(string address) => AssetFile.Read<EtcStrList>(address);
}
