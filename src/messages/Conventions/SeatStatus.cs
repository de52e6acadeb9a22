namespace Chenglan.Messages;

/// <summary>The server's answers about a user's part in a car's training, and about getting out of it.</summary>
public static class SeatStatus
{
    public const int Viewer = 0, Trainee = 1, Coach = 2;

    public const int GotOut = 0, AlreadyOut = -7;
}
