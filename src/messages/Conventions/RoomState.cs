namespace Chenglan.Messages;

/// <summary>The values of <see cref="SimulateRoomDto.IsFull"/>, which a room query filters by too.</summary>
public static class RoomState
{
    public const string Any = "";
    public const string NotFull = "1";
    public const string Full = "2";
}
