/*
 * Answers the lobby's queries from the fixed list in Site.All and from the rooms that
 * PracticeService owns, keeping no state of its own but the reference to that service. Queries for
 * grounds and route maps narrow the sites by subject through SitesFor before they pick by place,
 * id or text. Constructing it also publishes a picture for each branch that has a map.
 */
namespace Chenglan.Demo;

/// <summary>Lists the grounds, cities, routes and rooms of simulated practice.</summary>
public sealed class LobbyService : Service
{
    private const int PlatformGrounds = 2, FurtherGrounds = 2;

    private readonly PracticeService practice;

    public LobbyService(School school) : base(school)
    {
        practice = school.Service<PracticeService>();
        // Only the part before the first dash counts, so 2-5 asks for subject 2; it must be a
        // whole number, or int.Parse throws.
        Answer(Routes.ListPracticeGrounds, (visitor, query) => Offer(visitor.Account, int.Parse(query.Value.Split('-')[0])));
        Answer(Routes.SearchGrounds, (_, query) => new() { City = query.City, TrainingGroundDataList = { Search(query) } });
        Answer(Routes.ListCities, _ => new() { ProvinceDtoList = { Regions() } });
        Answer(Routes.ListRouteMaps, (_, query) => new() { ProjectRouteMapDataList = { SiteOf(query)?.Plan.RouteMaps() ?? [] } });
        Answer(Routes.ListRooms, (_, query) => new() { SimulateRoomDtoList = { Rooms(query) } });
        foreach (var branch in Site.All.Where(site => site is { IsBranch: true, HasMap: true }))
            school.Files.Publish(branch.PicturePath, () => branch.CutPicture(school.Files));
    }

    private static IEnumerable<Site> SitesFor(int subject) => Site.All.Where(site => site.Plan.Subject == subject);

    private static Site? SiteOf(SimulateRoomSelect query) =>
        SitesFor(query.ProjectType).FirstOrDefault(site => $"{site.Id}" == query.TrainId);

    private static IEnumerable<TrainingGroundData> Search(SimulateRoomSelect query) =>
        from site in SitesFor(query.ProjectType)
        where site.Name.Contains(query.Text.Trim()) && site.City.Contains(query.City)
        select site.Describe();

    /// <summary>
    /// Provinces that share a letter go into one entry: the five provinces give four, with J
    /// holding two.
    /// </summary>
    private static IEnumerable<ProvinceDto> Regions() =>
        from province in Site.Provinces
        group new CityStrDto { Province = province.Name, CityList = { province.Cities } } by province.Letter into provinces
        select new ProvinceDto { Letter = provinces.Key, CityDtoList = { provinces } };

    /// <summary>
    /// Splits up to five sites of the subject, in list order, into 1, 2 and 2. The site last
    /// practised at is added only if it belongs to the same subject.
    /// </summary>
    private TrainSelectDto Offer(Account account, int subject)
    {
        var grounds = SitesFor(subject).Select(site => site.Describe()).ToList();
        var last = practice.LastRoomOf(account)?.Site;
        return new()
        {
            TrainingGroundDataList1 = { grounds.Take(1) },
            TrainingGroundDataList2 = { grounds.Skip(1).Take(PlatformGrounds) },
            TrainingGroundDataList3 = { grounds.Skip(1 + PlatformGrounds).Take(FurtherGrounds) },
            TrainingGroundDataByUserLast = last?.Plan.Subject == subject ? last.Describe() : null,
        };
    }

    /// <summary>
    /// The typed text may be any part of a room's number, whereas site and route must match whole.
    /// </summary>
    private IEnumerable<SimulateRoomDto> Rooms(SimulateRoomSelect query) =>
        from room in practice.Rooms
        where $"{room.Site.Id}" == query.TrainId && $"{room.Route.Id}" == query.RoutId && $"{room.Id}".Contains(query.Text.Trim())
        let listing = room.Describe()
        where query.IsFull == RoomState.Any || query.IsFull == listing.IsFull
        select listing;
}
