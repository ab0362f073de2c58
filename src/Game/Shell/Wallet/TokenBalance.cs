using System.Globalization;

namespace Cinderdeep;

/// <summary>What a token account holds: <paramref name="Amount"/> is decimal text, in the token's smallest units.</summary>
public sealed record TokenBalance(string Amount, int Decimals)
{
    public double Tokens => double.Parse(Amount, CultureInfo.InvariantCulture) / MathF.Pow(10, Decimals);
}
