/*
 * Manages the skill sets in a player's record, a dictionary keyed by index, with SkillSetIdx
 * naming the one in use. Each handler checks its request, changes the record only if the check
 * passes, and replies either way. Indexes are stable: deleting a set leaves a gap that Add fills
 * later, and the others are not renumbered.
 */
namespace Cinderdeep.LocalServer;

/// <summary>An account's builds: adding, naming, deleting and changing between them.</summary>
sealed class SkillSets : Feature
{
    enum SelectResult { Success, NoSuchSet, CoolingDown }

    protected internal override void Install()
    {
        On(RequestKind.UserSendNewSkillSet, Add);
        On(RequestKind.UserSendModifySkillSetName, Rename);
        On(RequestKind.UserSendDeleteSkillSet, Delete);
        On(RequestKind.UserSendSelectSkillSet, Select);
    }

    void Add(Player player, Request request)
    {
        var sets = player.Record.SkillSet;
        // Takes the lowest free index. Among Count + 1 candidates at least one is free, so First
        // finds one. With sets 0 and 2, the candidates 0 to 2 give index 1, and the default name
        // is made with 2.
        var index = Enumerable.Range(0, sets.Count + 1).First(free => !sets.ContainsKey(free));
        var (name, done) = (Tables.Text("NewSkillSetName", index + 1), sets.Count < SkillSet.MaxCount);
        if (done) sets[index] = SkillSet.Added(name);
        player.Send(Answer(ReplyKind.toUserSendNewSkillSetResult, done, index).Str(name));
    }

    static void Rename(Player player, Request request)
    {
        var (index, name) = (request.U8(), request.Str().Trim());
        var set = player.Record.SkillSet.GetValueOrDefault(index);
        // The name has been trimmed, so one made only of spaces has length 0 and is refused.
        var done = set is not null && name.Length is > 0 and <= SkillSet.LongestName && !name.Any(char.IsControl);
        if (done) set!.Name = name;
        player.Send(Answer(ReplyKind.toUserSendModifySkillSetName, done, index).Str(set?.Name ?? ""));
    }

    static void Delete(Player player, Request request)
    {
        var index = request.U8();
        // The set in use cannot be deleted, which keeps SkillSetIdx pointing at a set that exists.
        var done = index != player.Record.SkillSetIdx && player.Record.SkillSet.Remove(index);
        player.Send(Answer(ReplyKind.toUserSendDelSkillSetResult, done, index));
    }

    void Select(Player player, Request request)
    {
        var (index, record) = (request.U8(), player.Record);
        // Both times are in nanoseconds, as is the stored change time sent to the client.
        var (changes, waited) = (index != record.SkillSetIdx, Reply.Nanoseconds(Server.Now) - record.LastSkillSetChangeTime);
        var result = !record.SkillSet.ContainsKey(index) ? SelectResult.NoSuchSet
            : changes && waited < Reply.Nanoseconds(Tables.Setting("SkillSetChangeCooltime")) ? SelectResult.CoolingDown
            : SelectResult.Success;
        // Selecting the set already in use succeeds, but does not start the cooldown again.
        if (changes && result == SelectResult.Success)
            (record.SkillSetIdx, record.LastSkillSetChangeTime) = (index, Reply.Nanoseconds(Server.Now));
        player.Send(new Reply(ReplyKind.toUserSendSelectSkillSet).U8((byte)result).U8(index).I64(record.LastSkillSetChangeTime));
    }

    /// <summary>
    /// The flag on the wire means failure, hence the negation.
    /// </summary>
    static Reply Answer(ReplyKind kind, bool done, int index) => new Reply(kind).Bool(!done).U8(index);
}
