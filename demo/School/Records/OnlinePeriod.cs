namespace Chenglan.Demo;

/// <summary>A stretch during which a car's device was on, with the lessons given in it and those who watched.</summary>
public sealed class OnlinePeriod(FleetCar car, DateTime start)
{
    private static readonly TimeSpan Shortest = TimeSpan.FromMinutes(20);

    public long Id => Lesson.IdOf(start, car);

    public DateTime Start => start;

    public DateTime End => Lessons.Select(lesson => lesson.End).Append(start + Shortest).Max();

    public int Minutes => (int)Math.Ceiling((End - start).TotalMinutes);

    public List<Lesson> Lessons { get; } = [];

    /// <summary>The minutes for which each viewer watched.</summary>
    public Dictionary<Account, int> Viewers { get; } = [];

    public CarRealRecordDto Summary() => new()
    {
        CarRealRecordId = Id,
        MobileDeviceId = car.DeviceId,
        OnlineDatetime = start.DayAndClock(),
        OfflineDatetime = End.DayAndClock(),
        TotalTime = Minutes,
        DriversNum = Lessons.DistinctBy(lesson => lesson.Trainee).Count(),
        Viewers = Viewers.Count,
        Likes = Lessons.Sum(lesson => lesson.Likes),
        TrainingGroundId = car.Home.Id,
    };
}
