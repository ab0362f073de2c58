namespace Vx.Data;

/// <summary>A text of a design row, found by the row's code and the kind of its field.</summary>
public class Str
{
    public enum Language { Kor, Eng }

    // Replaced whole and never changed, so that any thread may look texts up.
    static Dictionary<(int Code, int Kind), Str> index = [];

    public int code, kindCode;
    public string kor = "", eng = "";

    public static Language CurrentLanguage { get; set; }

    public static List<Str> Strs
    {
        get;
        set
        {
            Dictionary<(int, int), Str> firsts = new(value.Count);
            foreach (var str in value) firsts.TryAdd((str.code, str.kindCode), str);
            (field, index) = (value, firsts);
        }
    } = [];

    public static void SetStrs(List<Str> strs) => Strs = strs;

    public static Str? FindStr(int code, int kind) => index.GetValueOrDefault((code, kind));

    public override string ToString() => CurrentLanguage switch { Language.Kor => kor, Language.Eng => eng, _ => "" };
}
