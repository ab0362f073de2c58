/*
 * Keeps a player's name, guild name, chat and two flags, read from a buffer in full or by a
 * leading change byte whose set bits pick the fields that follow.
 */
namespace VxNet2;

/// <summary>What everyone sees of a player.</summary>
public sealed class PlayerVisibleStat
{
    public string name = "", guildName = "", chat = "";
    public bool IsOnline, IsAutoOn;

    /// <summary>Raised by the readers, cleared by the view.</summary>
    public bool changed, chatGot, booleansChangeGot;

    public void ReadAll(Buffer buffer)
    {
        // Bit 2 is off, so a full record carries no chat and any old line is cleared.
        Read(buffer, new(0b1011));
        (chat, chatGot) = ("", false);
    }

    public void ReadFromChangeState(Buffer buffer) => Read(buffer, new(buffer.readUInt8()));

    void Read(Buffer buffer, ChangeBits bits)
    {
        changed |= bits.Any;
        if (bits[0]) name = buffer.readStr();
        if (bits[1]) guildName = buffer.readStr();
        if (bits[2]) (chat, chatGot) = (buffer.readStr(), true);
        if (bits[3])
        {
            var flags = new ChangeBits(buffer.readUInt8());
            (IsOnline, IsAutoOn, booleansChangeGot) = (flags[0], flags[1], true);
        }
    }
}
