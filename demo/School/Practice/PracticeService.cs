/*
 * Holds who sits where: a visitor has an entry in learners just while its Learner is a member of
 * that room, so Join adds to both and Unseat removes from both. Reports go from the route to the
 * Learner, which relays the car and feeds its judge, while a timer moves the demo drivers of
 * occupied rooms. Leaving, joining again and losing the connection all go through Unseat, which
 * files a judged practice.
 */
namespace Chenglan.Demo;

/// <summary>Seats clients in practice rooms, judges the cars they report, and files each practice as it ends.</summary>
public sealed class PracticeService : Service
{
    private const int Done = 0, SentHome = -1, InNoRoom = 1, StillInRoom = 2;

    private readonly Dictionary<Visitor, Learner> learners = [];
    /// <summary>
    /// Outlives the seat and is keyed by account, so it still serves GoToItem, MayRestart and the
    /// lobby after the client has left the room or reconnected.
    /// </summary>
    private readonly Dictionary<Account, PracticeRoom> lastRooms = [];

    public PracticeService(School school) : base(school)
    {
        Answer(Routes.CheckStillInRoom, visitor => StringValue.Of(learners.ContainsKey(visitor) ? StillInRoom : InNoRoom));
        Answer(Routes.JoinRoom, Join);
        Answer(Routes.StartJudging, visitor => StringValue.Of(StartJudging(visitor)));
        Answer(Routes.ListExamItems, (_, query) => new() { ProjectDataList = { ItemsOf(query.RoutId) } });
        Answer(Routes.RestartPractice, visitor => StringValue.Of(MayRestart(visitor) ? Done : SentHome));
        On(Routes.GoToExamItem, GoToItem);
        On(Routes.RoomCarStates, (visitor, car) => learners.GetValueOrDefault(visitor)?.Report(car.MoveUpload ?? new()));
        On(Routes.LeaveRoom, (visitor, _) => End(visitor));
        Every(Drive.Interval, MoveDemoDrivers);
        school.VisitorLeft += visitor => Unseat(visitor);
    }

    public IReadOnlyList<PracticeRoom> Rooms { get; } = [.. Site.All.SelectMany(PracticeRoom.On)];

    public PracticeRoom? LastRoomOf(Account account) => lastRooms.GetValueOrDefault(account);

    /// <summary>An item's id is its place on the route, from 1.</summary>
    private static IEnumerable<ProjectData> ItemsOf(long routeId) =>
        Grounds.All.SelectMany(ground => ground.Routes).Where(route => route.Id == routeId).SelectMany(route => route.Items)
            .Select((item, index) => new ProjectData { RoutId = routeId, ProjectName = item.Name, Id = index + 1 });

    /// <summary>
    /// Distinct makes a room with several learners step once per tick; otherwise its driver would
    /// go faster with each member.
    /// </summary>
    private void MoveDemoDrivers()
    {
        foreach (var room in learners.Values.Select(learner => learner.Room).Distinct().ToList())
            room.Step();
    }

    private PositionData Join(Visitor visitor, SimulateRoomDto request)
    {
        // Frees the old seat before the checks, so a client can rejoin a room that it fills
        // itself. A refused request therefore still ends the earlier practice.
        Unseat(visitor);
        var room = Rooms.FirstOrDefault(room => room.Id == request.RoomId);
        if (room is null)
            return new() { Status = RoomJoin.NoSuchRoom };
        if (request.StudyType is not (StudyType.Exam or StudyType.Study))
            return new() { Status = RoomJoin.Failed };
        if (!room.Site.HasMap)
            return new() { Status = RoomJoin.NoMapData };
        if (room.IsFull)
            return new() { Status = RoomJoin.RoomFull };

        var start = room.PoseAt(room.FreeStart());
        start.Model = School.Service<VehicleChoiceService>().ModelOf(visitor.Account).CarModel_;
        learners[visitor] = new Learner(visitor, room, request.StudyType, start.Model);
        room.Enter(learners[visitor]);
        lastRooms[visitor.Account] = room;
        return start;
    }

    private int StartJudging(Visitor visitor)
    {
        if (!learners.TryGetValue(visitor, out var learner))
            return SentHome;
        learner.StartJudging();
        return Done;
    }

    private void GoToItem(Visitor visitor, ProjectData choice)
    {
        if (LastRoomOf(visitor.Account) is not { } room)
            return;
        // Ids count from 1, so 3 picks index 2. An id outside the list gives null, and the client
        // is sent to the route's start.
        var item = room.Route.Items.ElementAtOrDefault((int)choice.Id - 1);
        visitor.Send(Routes.GoToExamItem, room.PoseAt(item?.Start ?? room.Route.Start));
    }

    private bool MayRestart(Visitor visitor) => learners.ContainsKey(visitor) || LastRoomOf(visitor.Account) is { IsFull: false };

    private void End(Visitor visitor)
    {
        // Read before Unseat, which takes the learner out of the dictionary.
        var judge = learners.GetValueOrDefault(visitor)?.Judge;
        // Null both for a client without a seat and for one that was never judged, so either is
        // answered with SentHome and gets no result.
        var lesson = Unseat(visitor);
        visitor.Send(Routes.LeaveRoom, lesson is null ? SentHome : Done);
        if (lesson is null)
            return;

        judge?.Finish().SendTo(visitor);
        visitor.Send(Routes.PracticeResult, lesson.Summary());
    }

    /// <summary>Frees a client's seat, if it has one, and gives the record of its practice, if that was judged.</summary>
    private Lesson? Unseat(Visitor visitor)
    {
        // Removing first makes a second call do nothing, so a practice isn't filed twice when the
        // connection drops after LeaveRoom.
        if (!learners.Remove(visitor, out var learner))
            return null;

        var room = learner.Room;
        room.Leave(learner);
        return learner.Judge is { } judge
            ? School.Service<RecordService>().AddPractice(learner.Account, room.Site.Name, room.Route, judge)
            : null;
    }
}
