/*
 * Handles the tail of a world view packet: gains, leaving the map, the repeat quest, skill state
 * and the tutorial counter. ReadTail copies a full tail into lastViewPacketTailBuff and reads
 * items from that copy until it ends, while a patch only edits the saved bytes. Gains go both to
 * gotRecords for display and, if they are items, to the player's inventory.
 */
namespace VxNet2;

public partial class GameClient
{
    /// <summary>The items of a world view packet's tail, which concerns the receiving player alone.</summary>
    public enum TailItem : byte { Gains = 3, MapLeft, RepeatQuest, SkillState, TutorialCounter }

    /// <summary>The gains not yet shown; the entity view empties the list every frame.</summary>
    public readonly List<GotRecord> gotRecords = [];

    /// <summary>
    /// Outlives the packet, because a later patch refers to the bytes of the last full tail.
    /// </summary>
    readonly Buffer lastViewPacketTailBuff = Buffer.GetBuffer(64556);

    /// <summary>
    /// A code not yet owned counts as 0, so the first gain creates its entry.
    /// </summary>
    public void AddCountableItem(int itemCode, int count) =>
        UserInfo.CountableItems[itemCode] = UserInfo.CountableItems.GetValueOrDefault(itemCode) + count;

    /// <summary>
    /// A first gain starts at level 1; later ones raise only the count. The skill unlock is skipped
    /// when gameData is unset or does not list the item.
    /// </summary>
    public void AddEquipmentItem(int itemCode, int count)
    {
        if (UserInfo.HasLevelItems.TryGetValue(itemCode, out var owned)) owned.Count += count;
        else UserInfo.HasLevelItems[itemCode] = new() { Level = 1, Count = count };
        if (gameData?.itemDic.GetValueOrDefault(itemCode) is { } item) UserInfo.UnlockSkillOf(item);
    }

    void ReadTail(ViewOp terminator, Buffer buffer)
    {
        var tail = lastViewPacketTailBuff;
        var length = buffer.readUInt16();
        switch (terminator)
        {
            case ViewOp.FullTail:
                tail.length = tail.readOffset = 0;
                tail.writeBytes(buffer.ReadSpan(length));
                while (!tail.isEndOfBuffer()) ReadTailItem(tail);
                break;

            // A patch changes the saved bytes and applies nothing: reading them again would hand out the same gains twice.
            case ViewOp.TailPatch:
                // The 32-bit mask repeats over the whole length. With length 40 and only bit 3
                // set, bytes 3 and 35 are replaced, so two bytes follow the mask.
                var patched = new ChangeBits(buffer.readUInt32());
                for (var i = 0; i < length; i++)
                {
                    if (patched[i % 32]) tail.buffer[i] = buffer.readUInt8();
                }
                break;

            default: throw new InvalidDataException("Wrong Packet!");
        }
    }

    void ReadTailItem(Buffer tail)
    {
        switch ((TailItem)tail.readUInt8())
        {
            case TailItem.Gains: ReadGains(tail); break;
            case TailItem.MapLeft:
                // Cleared before the callback, so its handler already finds no current map.
                UserInfo.MapCode = 0;
                mapChangeCallback?.Invoke(0, 0, 0, 0);
                break;
            case TailItem.RepeatQuest: UserInfo.RepeatQuestData.ReadFromChangeState(tail); break;
            case TailItem.SkillState: ReadSkillState(tail); break;
            case TailItem.TutorialCounter: UserInfo.TutorialCountingVal = tail.readInt32(); break;
        }
    }

    /// <summary>
    /// A count of zero or less skips the loop. Gold and Exp records are only listed for display;
    /// the closing value is the gold total and overwrites UserInfo.Gold, so adding gold gains as
    /// well would count them twice.
    /// </summary>
    void ReadGains(Buffer tail)
    {
        for (var left = tail.readInt16(); left > 0; left--)
        {
            var gain = new GotRecord();
            gain.ReadAll(tail);
            gotRecords.Add(gain);
            if (gain.type == GotRecord.RecordType.EquipmentItem) AddEquipmentItem(gain.code, gain.val);
            else if (gain.type == GotRecord.RecordType.CountableItem) AddCountableItem(gain.code, gain.val);
        }
        UserInfo.Gold = tail.readInt64();
    }

    /// <summary>Level, cool-downs and buffs. The buffs run to the end of the tail, so this item comes last.</summary>
    void ReadSkillState(Buffer tail)
    {
        var bits = new ChangeBits(tail.readUInt32());
        var set = UserInfo.CurrentSkillSet;
        // Bit 0 brings the experience along with the level, so bit 1 is looked at only without it.
        if (bits[0]) (set.Level, set.StatPoint, set.Exp, set.isLevelUp) = (tail.readInt32(), tail.readInt16(), tail.readInt64(), true);
        else if (bits[1]) set.Exp = tail.readInt64();

        var casters = UserInfo.CasterInfos;
        // Slot n uses bit n + 2. The list grows with nulls up to the slot: if slot 2 arrives while
        // one caster is held, the list is padded to three before the last is created.
        for (var slot = 0; slot < UserInfo.CasterSlotCount; slot++)
        {
            if (!bits[slot + 2]) continue;
            while (casters.Count <= slot) casters.Add(null);
            (casters[slot] ??= new()).ReadFromBuffer(tail);
        }
        while (!tail.isEndOfBuffer()) ReadBuff(tail);
    }

    void ReadBuff(Buffer tail)
    {
        // The packet gives a duration but no start, so the buff is timed from its arrival on the
        // local clock.
        var buff = new BuffState { layerCode = tail.readInt32(), casterId = tail.readUInt32(), startTime = Clock.Now };

        // Code 0 ends the values; the number beside it is the duration.
        for (byte code; (code = tail.readUInt8()) != 0;) buff.vals.Add(new() { code = code, val = tail.readFloat() });
        buff.maxTime = tail.readFloat();
        buff.endTime = buff.startTime.AddSeconds(buff.maxTime);
        // Keyed by layer, so a new buff replaces the one on the same layer.
        UserInfo.BuffStates[buff.layerCode] = buff;
    }
}
