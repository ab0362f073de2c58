/*
 * Asks the server for an equipment draw and stores the outcome: gems, the drawn line's level and
 * experience, and the owned counts.
 */
namespace VxNet2;

public partial class GameClient
{
    /// <summary>
    /// The numeric values go out as bytes, so the order of the names matters: Armor is 0, Shield 3.
    /// </summary>
    public enum EquipGotchaType : byte { Armor, Helmet, Weapon, Shield }

    public enum EquipGotcaKind : byte { One, Five, Ten, Fourty, Ad }

    public void SendEquipGotcha(EquipGotchaType line, EquipGotcaKind kind) =>
        Send(CliToSerPacketKind.UserEquipmentGotcha, r => r.writeBytes([(byte)line, (byte)kind]));

    void ReadEquipmentGotchaResult(Buffer buffer)
    {
        var result = buffer.readUInt8();
        if (result != 0)
        {
            EquipmentGotchaCallback?.Invoke(result, null);
            return;
        }

        UserInfo.Gem = buffer.readInt32();
        var count = buffer.readInt8();
        // The count is a signed byte, so 200 would arrive as -56; it is refused before the array
        // is made.
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var codes = new int[count];
        for (var i = 0; i < count; i++) codes[i] = buffer.readInt32();

        var line = UserInfo.GotchaInfo[buffer.readUInt8()];
        (line.Level, line.Exp) = (buffer.readUInt8(), buffer.readInt16());
        // Pairs fill the rest of the frame without a count, so nothing can follow them.
        while (!buffer.isEndOfBuffer())
        {
            var (code, owned) = (buffer.readInt32(), buffer.readInt32());
            UserInfo.GetOrAddLevelItem(code).Count = owned;
        }
        EquipmentGotchaCallback?.Invoke(0, codes);
    }
}
