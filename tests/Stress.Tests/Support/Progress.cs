/*
 * Boils a user's record down to a few totals, so that a later snapshot can be tested for holding
 * at least as much as an earlier one.
 */
namespace Cinderdeep.Tests;

/// <summary>Amounts that the stowaway's play only ever raises.</summary>
sealed record Progress(int Frames, int Pieces, long Gold, int Level, long Exp)
{
    public static Progress Of(UserInfo record, int frames)
    {
        var set = record.CurrentSkillSet;
        return new(frames, record.HasLevelItems.Values.Sum(piece => piece.Count), record.Gold, set.Level, set.Exp);
    }

    /// <summary>
    /// Level and Exp compare as a pair, because Exp may drop when Level rises: (5, 10) includes (4,
    /// 900).
    /// </summary>
    public bool Includes(Progress earlier) => Frames >= earlier.Frames && Pieces >= earlier.Pieces && Gold >= earlier.Gold
        && (Level, Exp).CompareTo((earlier.Level, earlier.Exp)) >= 0;
}
