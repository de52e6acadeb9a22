namespace Chenglan.Records;

/// <summary>What the replay is told of its record: a user's training, or a drive of a car.</summary>
internal static class ChosenRecord
{
    /// <summary>None for a car's drive, whichever of the user's records was opened before it.</summary>
    public static UserRealRecordDto? OfUser => Socket.instance.isCarRecord ? null : Socket.instance.recordDto;

    public static CarRecordReplayDto? OfCar => Socket.instance.isCarRecord ? Socket.instance.carRecordReplayDto : null;

    public static long GroundId => OfUser?.TrainId ?? OfCar?.TrainId ?? 0;

    public static string Model => OfUser?.Model ?? Socket.instance.carTrainingPlayBack.modelName;

    public static string Numberplate => OfUser?.Numberplate ?? Socket.instance.carTrainingPlayBack.GetCarManagerListProto()
        .CarManagerListProto_.FirstOrDefault(car => car.DeviceId == OfCar?.MoveDeviceId)?.Numberplate ?? "";

    /// <summary>When it was driven.</summary>
    public static string When => $"{OfUser?.Date ?? OfCar?.DateStr} {OfUser?.Time ?? OfCar?.TimeStr}";

    /// <summary>A training that has just ended in the live view is in no list yet, but carries its own.</summary>
    public static IEnumerable<WrongProject> WrongProjects => OfUser is { } record
        ? Socket.instance.userRealRecord.GetWrongProject(record.UserRealRecordId) ?? [.. record.WrongProjectList]
        : [];
}
