/*
 * Describes rooms as the map replies report them. Packet bytes are cast to these enums, so the
 * order of their members is part of the protocol.
 */
namespace VxNet2;

public partial class GameClient
{
    public enum RoomKind { Rest, Stage, StageBoss, Rank }

    public enum BossMapState { NotUsing, ReadyForStart, Playing, WaitForNextLevel, EndWait }

    public readonly record struct TowerRoomInfo(
        int mapCode, short channel, BossMapState state, DateTime startTime, string hostName, int level);

    public readonly record struct RankRoomInfo(int mapCode, short channel, byte state, DateTime startTime, int level, int damage);
}
