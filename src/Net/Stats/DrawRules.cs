using VxNet2;

namespace Cinderdeep;

using Batch = GameClient.EquipGotcaKind;

/// <summary>The prices and sizes of equipment draws, on which client and server must agree.</summary>
public static class DrawRules
{
    public const int AdDraws = 3, LargestBatch = 40, Grades = 17;

    const int FirstAdBatch = 10, RateCodes = 10000;

    public static (int Pieces, int Gems) Offer(Batch batch) => batch switch
    {
        Batch.One => (1, 50),
        Batch.Five => (5, 250),
        Batch.Ten => (10, 500),
        Batch.Fourty => (LargestBatch, 1500),
        _ => throw new ArgumentOutOfRangeException(nameof(batch), batch, "Not sold for gems."),
    };

    /// <summary>Every ad watched makes the line's next ad draw one piece larger.</summary>
    public static int AdBatch(int watched) => Math.Min(watched + FirstAdBatch, LargestBatch);

    public static int ExpToLeave(int level) => level * 60 + 20;

    /// <summary>A grade's chance at each draw level. All lines share them.</summary>
    public static List<float> RatesOf(this GameData tables, int grade) =>
        tables.ItemGotchaRates.First(row => row.code == RateCodes + grade).rate;

    /// <summary>The line's ad draws, which are added to the record when it has had none yet.</summary>
    public static AdGotcha AdDrawsOf(this UserInfo user, GameClient.EquipGotchaType line) =>
        user.AdGotchaInfo.GetValueOrDefault((int)line) ?? (user.AdGotchaInfo[(int)line] = new() { LeftCnt = AdDraws });
}
