using JsonCodeGenParser;

namespace VxNet2;

/// <summary>The player's wallet address and the address of the account that holds its tokens.</summary>
[JsonRecord]
public sealed class SolAccount
{
    public string PublicKey = "", TokenAccountKey = "";
}
