/*
 * Answers three requests about a car's online periods: all of them, those within a range of days,
 * and one in full. Each goes through `PeriodsOf`, which gives an empty list to a visitor who is
 * not staff or for an unknown device, so such requests get an empty reply. The periods themselves
 * belong to RecordService.
 */
namespace Chenglan.Demo;

/// <summary>Shows the staff when each car was online, who trained in it and who watched.</summary>
public sealed class PeriodService : Service
{
    public PeriodService(School school) : base(school)
    {
        Answer(Routes.ListOnlinePeriods, (visitor, id) => ListOf(PeriodsOf(visitor, id.ToInt64())));
        // Both end days are included, and a period counts by the day on which it started.
        Answer(Routes.ListOnlinePeriodsBetween, (visitor, query) => ListOf(PeriodsOf(visitor, query.MoveId).Where(period =>
            period.Start.Date >= Dates.ParseDay(query.Start) && period.Start.Date <= Dates.ParseDay(query.End))));
        Answer(Routes.GetOnlinePeriod, (visitor, query) =>
            PeriodsOf(visitor, query.MoveId).Find(period => period.Start.DayAndClock() == query.Date) is { } period
                ? Open(period)
                : new());
    }

    /// <summary>
    /// Newest first. The parameter is an IEnumerable, so Reverse leaves the list in RecordService
    /// as it is; List's own Reverse would turn that round in place.
    /// </summary>
    private static CarRealRecordDtoListProto ListOf(IEnumerable<OnlinePeriod> periods) =>
        new() { CarRealRecordDtoList = { periods.Reverse().Select(period => period.Summary()) } };

    private List<OnlinePeriod> PeriodsOf(Visitor visitor, long deviceId) =>
        visitor.Account.IsStaff && School.Service<FleetService>().WithDeviceId(deviceId) is { } car
            ? School.Service<RecordService>().PeriodsOf(car)
            : [];

    private CarRecordLiveAndUser Open(OnlinePeriod period) => new()
    {
        UserRealRecordDtoList = { period.Lessons.Select(lesson => lesson.Summary()) },
        LiveUserRecordDtoList = { period.Viewers.Select(viewer => Describe(viewer.Key, viewer.Value)) },
    };

    /// <summary>
    /// The subject follows from the viewer's id, so it stays the same between requests: with two
    /// grounds, an odd id gets the second.
    /// </summary>
    private LiveUserRecordDto Describe(Account viewer, int minutes) => new()
    {
        UserId = viewer.Id,
        Name = viewer.Name,
        AvatarUrl = School.Service<ProfileService>().AvatarUrlOf(viewer),
        TotalTime = minutes,
        DrivingProjectType = viewer.IsStaff ? "" : Grounds.All[(int)(viewer.Id % Grounds.All.Count)].SubjectName(),
    };
}
