namespace Chenglan.Messages;

/// <summary>What came of joining a practice room, in <see cref="PositionData.Status"/>.</summary>
public static class RoomJoin
{
    public const int Joined = 0;
    public const int Failed = -1;
    public const int RoomFull = -2;
    public const int NoSuchRoom = -3;
    public const int NoMapData = -8;
}
