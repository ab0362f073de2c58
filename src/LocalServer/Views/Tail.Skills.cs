using System.Buffers.Binary;

namespace Cinderdeep.LocalServer;

sealed partial class Tail
{
    readonly (int Code, double ReadyAt)[] slots = new (int, double)[UserInfo.CasterSlotCount];
    (SkillSet? Set, int Level, long Exp) progress;
    int lastBuff;

    // The record on the wire has no cool-downs or buffs, so after it they all count as new.
    void ResetSkills()
    {
        Array.Clear(slots);
        (progress, lastBuff) = (default, 0);
        NoteSkillSet();
    }

    // Another set reaches the client in a reply, and its level is no level-up.
    void NoteSkillSet()
    {
        if (Record.CurrentSkillSet is var set && set != progress.Set) progress = (set, set.Level, set.Exp);
    }

    /// <summary>Comes last, since its buffs run to the end of the tail.</summary>
    void WriteSkills(Reply tail)
    {
        NoteSkillSet();
        var (set, hero, start) = (Record.CurrentSkillSet, player.Hero, tail.Length);
        var maskAt = tail.U8((byte)GameClient.TailItem.SkillState).Length;
        var fieldsAt = tail.U32(0).Length;
        var mask = set.Level != progress.Level ? 1u : set.Exp != progress.Exp ? 2u : 0;
        if (mask == 1) tail.I32(set.Level).I16(set.StatPoint);
        if (mask != 0) tail.I64(set.Exp);
        progress = (set, set.Level, set.Exp);

        for (var i = 0; i < slots.Length; i++)
        {
            if (hero.Slot(i) == slots[i]) continue;
            (slots[i], mask) = (hero.Slot(i), mask | 4u << i);
            tail.I32(slots[i].Code);
            if (slots[i].Code != 0) tail.Time(slots[i].ReadyAt);
        }
        foreach (var buff in hero.Buffs)
        {
            if (buff.Number > lastBuff) WriteBuff(tail, buff);
        }

        BinaryPrimitives.WriteUInt32BigEndian(tail.Bytes[maskAt..], mask);
        if (tail.Length == fieldsAt) tail.Length = start;
    }

    void WriteBuff(Reply tail, Buff buff)
    {
        lastBuff = buff.Number;
        tail.I32(buff.Code).U32(player.Hero.Id);
        foreach (var (stat, value) in buff.Values) tail.U8(player.Server.Tables.Rows.visiblePropDic[stat].code).F32((float)value);
        tail.U8(0).F32((float)(buff.EndsAt - player.Server.Now));
    }
}
