namespace Chenglan.Messages;

/// <summary>What a car is doing. Within the online and the training codes only the picture differs.</summary>
public static class WorkStatus
{
    public const int Connected = 0; // online, with no live view to offer
    public const int Offline = 1;
    public const int Online = 2;
    public const int OnlineSecond = 3;
    public const int Training = 4;
    public const int TrainingSecond = 5;

    /// <summary>Whether the car counts as online; one in training does not.</summary>
    public static bool IsOnline(int status) => status is Connected or Online or OnlineSecond;

    public static bool IsTraining(int status) => status is Training or TrainingSecond;

    public static bool IsWatchable(int status) => status is >= Online and <= TrainingSecond;
}
