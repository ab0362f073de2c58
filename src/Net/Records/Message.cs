/*
 * Reads a mail off a packet and holds the time conversion that the records' packet readers share.
 * From takes the fields in wire order, then derives the two local times from the nanosecond stamps
 * it has just stored. ReadTime reads and converts in one step for a record that does not keep the
 * raw stamp.
 */
using JsonCodeGenParser;

namespace VxNet2;

public enum MailRewardKind { Gem, Gold, GoldenKey, CountableItem }

/// <summary>A mail with up to two rewards: each a <see cref="MailRewardKind"/>, an item code and an amount (0 for no reward).</summary>
[JsonRecord]
public sealed class Message
{
    public int Message_id;
    public byte Message_type;
    public int pd_code;
    public string Details = "", Title = "", Send_user_name = "";
    public long Expire_at_unixNano;
    public byte r_kind1;
    public int r_code1, r_amount1;
    public byte r_kind2;
    public int r_code2, r_amount2;
    public long Send_at_unixNano;
    public DateTime SendAt, ExpireAt;

    public static Message From(Buffer buffer)
    {
        // Initializers run from top to bottom, so their order is the packet's layout and must not
        // be changed to match the fields': the send stamp is read before the expiry stamp, though
        // declared after it.
        var mail = new Message
        {
            Message_id = buffer.readInt32(),
            Message_type = buffer.readUInt8(),
            pd_code = buffer.readInt32(),
            Details = buffer.readStr(),
            Title = buffer.readStr(),
            Send_user_name = buffer.readStr(),
            r_kind1 = buffer.readUInt8(),
            r_code1 = buffer.readInt32(),
            r_amount1 = buffer.readInt32(),
            r_kind2 = buffer.readUInt8(),
            r_code2 = buffer.readInt32(),
            r_amount2 = buffer.readInt32(),
            Send_at_unixNano = buffer.readInt64(),
            Expire_at_unixNano = buffer.readInt64(),
        };
        mail.SendAt = ConvertFromUnixNano(mail.Send_at_unixNano);
        mail.ExpireAt = ConvertFromUnixNano(mail.Expire_at_unixNano);
        return mail;
    }

    /// <summary>A protocol time stamp as a local time.</summary>
    public static DateTime ConvertFromUnixNano(long nanoseconds) => Vx.Data.UtilExt.ConvertFromUnixNano(nanoseconds);

    internal static DateTime ReadTime(Buffer buffer) => ConvertFromUnixNano(buffer.readInt64());
}
