namespace Chenglan.Messages;

/// <summary>The texts by which the server tells a live room what its car is doing.</summary>
public static class DeviceStatus
{
    public const string SignedOff = "1", Online = "3", Unreachable = "4";

    /// <summary>Online, and nobody is left in it to get out.</summary>
    public const string Vacated = "5";

    /// <summary>A car in training reports a code, "-" and the student's name.</summary>
    public static string Training(int workStatus, string student) => $"{workStatus}-{student}";

    /// <summary>Null for a car in which nobody trains.</summary>
    public static string? Student(string status) => status.Split('-') is [_, var name] ? name : null;
}
