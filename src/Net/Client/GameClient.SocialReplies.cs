/*
 * Handlers for the server's mail, world chat and user action replies. They read the packet's
 * fields in wire order, update UserInfo or WorldChatList where the reply calls for it, and invoke
 * a callback last, so its handler sees the model already changed. Opening a mail adds its two
 * rewards to the running totals through ReadMailReward.
 */
using Data;

namespace VxNet2;

public partial class GameClient
{
    /// <summary>Plus a <see cref="UserToUserAction"/>, the key of that action's counter among the daily resources.</summary>
    public const int UserActionCounterBase = 100000;

    /// <summary>
    /// A mail reward takes 9 bytes: one for the kind and four each for item code and amount.
    /// </summary>
    const int MaxWorldChatLines = 100, MailRewardSize = 9;

    /// <summary>The latest lines of the world chat, oldest first.</summary>
    public readonly List<string> WorldChatList = [];

    /// <summary>
    /// Cleared and refilled by the next read result, so a ReadMailCallback handler must copy what
    /// it keeps.
    /// </summary>
    readonly List<Message> readMailsList = [];

    void ToUserNewMailList(Buffer buffer)
    {
        var result = buffer.readUInt8();
        var anyNew = false;
        if (result == Success)
        {
            // TryAdd leaves a known mail untouched, so anyNew turns true only if at least one id
            // was missing.
            foreach (var mail in buffer.ReadToEnd(Message.From)) anyNew |= UserInfo.Mails.TryAdd(mail.Message_id, mail);
        }
        MailCheckCallback?.Invoke(result, anyNew);
    }

    void ToUserReadMailResult(Buffer buffer)
    {
        var id = buffer.readInt32();
        var mail = UserInfo.Mails[id];

        // These rewards are increments, which no later packet would put right if only some were applied.
        buffer.Require(2 * MailRewardSize);
        readMailsList.Clear();
        readMailsList.Add(mail);
        UserInfo.Mails.Remove(id);
        ReadMailReward(buffer);
        ReadMailReward(buffer);
        ReadMailCallback?.Invoke(readMailsList);
    }

    void ReadMailReward(Buffer buffer)
    {
        // All three fields are read before the kind is looked at, so an unknown kind adds nothing
        // yet leaves the next reward aligned.
        var (kind, itemCode, amount) = ((MailRewardKind)buffer.readInt8(), buffer.readInt32(), buffer.readInt32());
        switch (kind)
        {
            case MailRewardKind.Gem: UserInfo.Gem += amount; break;
            case MailRewardKind.Gold: UserInfo.Gold += amount; break;
            case MailRewardKind.GoldenKey: UserInfo.GoldenKey += amount; break;
            case MailRewardKind.CountableItem: AddCountableItem(itemCode, amount); break;
        }
    }

    void ToUserWorldChat(Buffer buffer)
    {
        var (sender, name, text) = (buffer.readInt32(), buffer.readStr(), buffer.readStr());
        WorldChatList.Add($"{name}: {text}");
        if (WorldChatList.Count > MaxWorldChatLines) WorldChatList.RemoveAt(0);
        worldChatCallback?.Invoke(sender, name, text);
    }

    void ToUserActionReceive(Buffer buffer)
    {
        var (action, sender, name) = (buffer.readUInt8(), buffer.readInt32(), buffer.readStr());
        ToUserActionReceiveCallback?.Invoke(action, sender, name);
    }

    void ToUserActionResult(Buffer buffer)
    {
        var (result, action, target, dailyCount) = (buffer.readUInt8(), buffer.readUInt8(), buffer.readInt32(), buffer.readUInt8());
        // Stays null on failure; success passes a list, even if it is empty.
        List<HasReward>? rewards = null;
        if (result == Success)
        {
            // The server's count replaces the stored one. Praise is 0, so its key is 100000.
            UserInfo.DayResetResource[UserActionCounterBase + action] = dailyCount;
            ReadRankRewards(buffer, rewards = []);
        }
        ToUserActionResultCallback?.Invoke(result, action, target, rewards);
    }
}
