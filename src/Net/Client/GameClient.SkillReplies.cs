/*
 * Keeps the player's skills, skill sets and current skill offer in step with the server. Most
 * changes go to UserInfo.CurrentSkillSet, so a reply acts on whichever set is selected when it is
 * read. An offer is a fixed number of skill codes: a request or a reroll fills it, and choosing a
 * skill sets it back to zeros. Several readers stop after the result byte on a refusal, others
 * read and store totals regardless, so check each one before changing it.
 */
using Data;

namespace VxNet2;

public partial class GameClient
{
    void TouserSendSkillLvUpResult(Buffer buffer)
    {
        var (result, code, points, pointsLeft) = (buffer.readUInt8(), buffer.readInt32(), buffer.readInt32(), buffer.readInt16());
        // Points and remaining points are stored without looking at the result, so a refusal has
        // to carry the current values as well.
        var set = UserInfo.CurrentSkillSet;
        (set.StatSkills[code], set.StatPoint) = (points, pointsLeft);
        skillLvUpResultCallback?.Invoke(result);
    }

    void ToUserGoldSkillLvUpResult(Buffer buffer)
    {
        var (result, code, points, amountLeft) = (buffer.readUInt8(), buffer.readInt32(), buffer.readInt32(), buffer.readInt64());
        // The skill's row decides what the amount left means: gold for a GoldStat skill, otherwise
        // the count of the item that the skill costs. It travels as 64 bits to fit gold and is
        // narrowed for an item count.
        var row = gameData.statSkillDic[code];
        if (row.type == StatSkill.SkillType.GoldStat) UserInfo.Gold = amountLeft;
        else UserInfo.CountableItems[row.CostItemCode] = (int)amountLeft;
        UserInfo.CurrentSkillSet.StatSkills[code] = points;
        goldSkillLvUpCallback?.Invoke(result);
    }

    void ToUserSendModifySkillSetNameResult(Buffer buffer)
    {
        var (result, index, name) = (buffer.readUInt8(), buffer.readUInt8(), buffer.readStr());
        if (result == Success) UserInfo.SkillSet[index].Name = name;
        ChangeSkillSetNameCallback?.Invoke(result, index);
    }

    void ToUserSendSelectSkillSet(Buffer buffer)
    {
        var (result, index, changeTime) = (buffer.readUInt8(), buffer.readUInt8(), buffer.readInt64());
        // The time is stored after a refusal too; only the selected index needs success.
        UserInfo.LastSkillSetChangeTime = changeTime;
        if (result == Success) UserInfo.SkillSetIdx = index;
        SelectSkillSetCallback?.Invoke(result, index);
    }

    void ToUserSendSelectSkillSetOption(Buffer buffer)
    {
        var (result, index, option) = (buffer.readUInt8(), buffer.readUInt8(), buffer.readUInt16());
        // The option is not stored here, only passed on. The check stops a success for a set that
        // the record lacks before the receiver hears of it.
        if (result == Success && !UserInfo.SkillSet.ContainsKey(index)) throw new KeyNotFoundException($"No skill set {index}");
        SelectSkillSetOptionCallback?.Invoke(result, index, option);
    }

    void ToUserSendDelSkillSetResult(Buffer buffer)
    {
        var (result, index) = (buffer.readUInt8(), buffer.readUInt8());
        if (result == Success) UserInfo.SkillSet.Remove(index);
        DelSkillSetCallback?.Invoke(result, index);
    }

    void ToUserSendNewSkillSetResult(Buffer buffer)
    {
        var (result, index, name) = (buffer.readUInt8(), buffer.readUInt8(), buffer.readStr());
        // The server picks the index, and a set already stored under it is replaced.
        if (result == Success) UserInfo.SkillSet[index] = SkillSet.Added(name);
        NewSkillSetCallback?.Invoke(result, index);
    }

    void ToUserResultOfRequestCanGetSkillList(Buffer buffer)
    {
        var result = buffer.readUInt8();
        if (result == Success) StoreOffer(ReadOffer(buffer));
        RequestCanGetSkillListCallback?.Invoke(result);
    }

    void ToUserResultOfReflashingGetSkillList(Buffer buffer)
    {
        var result = buffer.readUInt8();
        if (result == Success)
        {
            // Both parts are read before either is stored, so a packet cut off within the offer
            // leaves the experience unchanged too.
            var (exp, offer) = (buffer.readInt64(), ReadOffer(buffer));
            UserInfo.CurrentSkillSet.Exp = exp;
            StoreOffer(offer);
        }
        ReflashingGetSkillListCallback?.Invoke(result);
    }

    void ToUserResultOfSelectingSkill(Buffer buffer)
    {
        var result = buffer.readUInt8();
        var code = 0;
        if (result == Success)
        {
            (code, var level, var exp) = (buffer.readInt32(), buffer.readUInt8(), buffer.readInt64());
            var set = UserInfo.CurrentSkillSet;
            // Adds the skill with auto use on only if it is new. A skill that was already known
            // keeps its auto setting and gets just the new level.
            set.Skills.TryAdd(code, new() { IsAutoOn = true });
            (set.Skills[code].Lv, set.Exp) = (level, exp);
            // The choice uses up the offer, so every place in it goes back to 0.
            StoreOffer(new int[SkillSet.OfferedSkillCount]);
        }
        ResultOfSelectingSkillCallback?.Invoke(result, code);
    }

    void ToUserSendSkillAutoOnOffResult(Buffer buffer)
    {
        var (result, code, isOn) = (buffer.readUInt8(), buffer.readInt32(), buffer.readUInt8() != 0);
        // The skill has to be in the current set already; this reader never adds one.
        if (result == Success) UserInfo.CurrentSkillSet.Skills[code].IsAutoOn = isOn;
        SendSkillAutoOnOffResultCallback?.Invoke(result, result == Success ? code : 0);
    }

    /// <summary>
    /// The spread runs the query at once, so the codes are read here, in order, and a short packet
    /// fails before StoreOffer is reached.
    /// </summary>
    static int[] ReadOffer(Buffer buffer) => [.. Enumerable.Range(0, SkillSet.OfferedSkillCount).Select(_ => buffer.readInt32())];

    void StoreOffer(int[] codes)
    {
        var offer = UserInfo.CurrentSkillSet.CanGetSkills;
        // Copies into the collection that the set already holds, so a reference to it stays valid.
        for (var i = 0; i < codes.Length; i++) offer[i] = codes[i];
    }
}
