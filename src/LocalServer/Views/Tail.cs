/*
 * Collects what has changed for one player and writes it as tagged items at the end of a view.
 * Gains queue up through AddGain until they are sent; the counters, the tutorial count and the
 * skills are instead compared with remembered copies, which are brought up to date as they are
 * written. Reset has to follow a sending of the whole record, or the next tail would be worked out
 * from an outdated base.
 */
namespace Cinderdeep.LocalServer;

using TailItem = GameClient.TailItem;

/// <summary>The end of a view, which concerns its player alone. It finds by itself what has changed in the record.</summary>
sealed partial class Tail(Player player)
{
    readonly record struct Gain(GotRecord.RecordType Type, int Code, int Amount, Vector2 At);

    readonly record struct Counters(int Exp, int Attacks, ushort StatSkills, ushort Draws, ushort Enhancements, ushort Upgrades);

    readonly List<Gain> gains = [];
    Counters counters;
    int tutorialCount;

    public bool HasGains => gains.Count > 0;

    UserInfo Record => player.Record;

    Counters CurrentCounters => Record.RepeatQuestData is var data
        ? new(data.GotExpCount, data.AtkMobCount, data.SkillLevelUp, data.GotchaCount, data.ItemEnforce, data.ItemUpgrade)
        : default;

    public void AddGain(GotRecord.RecordType type, int code, int amount, Vector2 at) => gains.Add(new(type, code, amount, at));

    /// <summary>The client has just been sent the whole record.</summary>
    public void Reset()
    {
        // Gains still queued here would otherwise be announced on top of a record that has just
        // been sent whole.
        gains.Clear();
        (counters, tutorialCount) = (CurrentCounters, Record.TutorialCountingVal);
        ResetSkills();
    }

    public void Write(Reply tail)
    {
        if (HasGains) WriteGains(tail);
        if (CurrentCounters != counters) WriteCounters(tail, CurrentCounters);
        if (Record.TutorialCountingVal != tutorialCount)
            tail.U8((byte)TailItem.TutorialCounter).I32(tutorialCount = Record.TutorialCountingVal);
        WriteSkills(tail);
    }

    void WriteGains(Reply tail)
    {
        tail.U8((byte)TailItem.Gains).I16(gains.Count);
        foreach (var (type, code, amount, at) in gains) tail.U8((byte)type).I32(code).I32(amount).Place(at);
        // Gold goes once, after the list, as the record's present total and not as a sum of the
        // amounts above.
        tail.I64(Record.Gold);
        gains.Clear();
    }

    void WriteCounters(Reply tail, Counters now)
    {
        var fields = new Fields(tail.U8((byte)TailItem.RepeatQuest), changesOnly: true);
        // Values are totals, not differences: Exp going from 10 to 15 sends 15. Next is asked
        // about unchanged fields too, so that each keeps its place in the order.
        if (fields.Next(now.Exp != counters.Exp)) tail.I32(now.Exp);
        if (fields.Next(now.Attacks != counters.Attacks)) tail.I32(now.Attacks);
        if (fields.Next(now.StatSkills != counters.StatSkills)) tail.I16(now.StatSkills);
        if (fields.Next(now.Draws != counters.Draws)) tail.I16(now.Draws);
        if (fields.Next(now.Enhancements != counters.Enhancements)) tail.I16(now.Enhancements);
        if (fields.Next(now.Upgrades != counters.Upgrades)) tail.I16(now.Upgrades);
        counters = now;
    }
}
