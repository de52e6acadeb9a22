namespace Chenglan.Messages;

/// <summary>The server's answers to joining and to leaving a live room.</summary>
public static class JoinStatus
{
    public const int CarOffline = -15, CarOffGround = -14;

    /// <summary>Whether the user is now in the room.</summary>
    public static bool IsJoined(long status) => status is 0 or -12 or -51;

    /// <summary>Whether a user who comes back from a replay is in the room again.</summary>
    public static bool IsRejoined(long status) => status is 0 or -10 or -51;

    /// <summary>Whether a request to leave is over and done with.</summary>
    public static bool IsSettled(long status) => status is 0 or -12 or -20;
}
