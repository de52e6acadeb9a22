/*
 * Makes the services one by one as the caller enumerates them. The caller has to register each
 * before it asks for the next, because some constructors look up earlier ones.
 */
namespace Chenglan.Demo;

/// <summary>All that the school does. A service may look up those above it while it is being made.</summary>
internal static class Services
{
    public static IEnumerable<Service> Of(School school)
    {
        yield return new LoginService(school);
        yield return new WebSiteService(school);
        yield return new ProfileService(school);
        yield return new VehicleChoiceService(school);
        yield return new FeedbackService(school);
        yield return new AppVersionService(school);
        yield return new FleetService(school);
        yield return new RoomService(school);
        yield return new GroundService(school);
        // Has to stay below FleetService and above StatisticsService: its constructor looks up the
        // former, and the latter's looks up this one.
        yield return new RecordService(school);
        yield return new StatisticsService(school);
        yield return new PeriodService(school);
        yield return new CodeService(school);
        yield return new TrainingService(school);
        yield return new ScanService(school);
        yield return new PracticeService(school);
        yield return new LobbyService(school);
        yield return new LightDrillService(school);
    }
}
