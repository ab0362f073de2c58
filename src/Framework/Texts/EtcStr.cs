namespace Vx.Data;

/// <summary>A message: any text that does not belong to a design row, found by its key.</summary>
public sealed class EtcStr
{
    // Replaced whole and never changed, so that any thread may look texts up.
    static Dictionary<string, EtcStr> index = [];

    public string code = "", kor = "", eng = "", jp = "", ch = "", sp = "";

    public static List<EtcStr> Strs
    {
        get;
        set
        {
            Dictionary<string, EtcStr> firsts = new(value.Count);
            foreach (var str in value) firsts.TryAdd(str.code, str);
            (field, index) = (value, firsts);
        }
    } = [];

    public static void SetEtcStrs(List<EtcStr> strs) => Strs = strs;

    /// <summary>The message with its arguments filled in, or the key in square brackets when there is none.</summary>
    public static string FindStr(string? key, params object?[] args) =>
        key is not null && index.TryGetValue(key, out var str) ? string.Format(str.ToString(), args) : $"[{key}]";

    public override string ToString() => Str.CurrentLanguage == Str.Language.Eng ? eng : kor;
}
