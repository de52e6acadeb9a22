namespace Chenglan.Demo;

/// <summary>A room of simulated practice on one route, whose members see each other's cars and the demo driver's.</summary>
/// <param name="id">The room's number.</param>
/// <param name="site">The ground that it is listed under.</param>
/// <param name="route">The route that is practised in it.</param>
/// <param name="freeSeats">How many clients it takes.</param>
public sealed class PracticeRoom(long id, Site site, TrainingRoute route, int freeSeats)
{
    private const int SeatsOfFullRoom = 4;

    // Metres to the right of and ahead of a start.
    private static readonly Vector2[] StartingGrid = [new(0, 0), new(-2.3f, 0), new(0, -6), new(-2.3f, -6)];

    private readonly List<Learner> members = [];
    private DemoDriver? driver;

    public long Id => id;

    public Site Site => site;

    public TrainingRoute Route => route;

    public bool IsFull => members.Count >= freeSeats;

    private IEnumerable<PlanPose> Cars => members.Select(member => member.Pose).OfType<PlanPose>();

    /// <summary>The three rooms of each of a ground's routes: a large one, one for a single client, and a full one.</summary>
    public static IEnumerable<PracticeRoom> On(Site site) => site.Plan.Routes.SelectMany((route, line) =>
        new[] { 5, 1, 0 }.Select((seats, place) => new PracticeRoom(site.Id * 100 + line * 10 + 11 + place, site, route, seats)));

    public SimulateRoomDto Describe()
    {
        var madeUp = freeSeats > 0 ? 1 : SeatsOfFullRoom;
        return new()
        {
            RoomId = id,
            TrainId = site.Plan.Id,
            TrainName = site.Name,
            RoutId = route.Id,
            RoutName = route.Name,
            ProjectType = site.Plan.Subject,
            TotalCount = madeUp + freeSeats,
            NowCount = madeUp + members.Count,
            IsFull = IsFull ? RoomState.Full : RoomState.NotFull,
        };
    }

    public PositionData PoseAt(PlanPose place) => new() { ScenePosition = site.Plan.Reported(place.Position), Angle = place.Yaw };

    /// <summary>The route's start, or a place beside it while a member's car stands there.</summary>
    public PlanPose FreeStart() => StartingGrid.Select(place => route.Start.Moved(place.X, place.Y))
        .FirstOrDefault(start => !Cars.Any(car => TrainingCar.Outline(car).Overlaps(TrainingCar.Outline(start))), route.Start);

    public void Enter(Learner learner) => members.Add(learner);

    public void Leave(Learner learner)
    {
        members.Remove(learner);
        foreach (var member in members)
            member.Visitor.Send(Routes.UserLeftRoom, learner.Account.Id);
        if (members.Count == 0)
            driver = null;
    }

    /// <summary>Shows a car to all who are driving, its own driver included.</summary>
    public void Relay(Account owner, string model, MoveUpload sample)
    {
        var car = new DataProtoForGround
        {
            DataProto = new() { MoveUpload = sample, StringValue = StringValue.Of(owner.Id) },
            Model = model,
        };
        var push = new DataProtoListProto { TrainId = site.Plan.Id, DataProtoList = { car } };
        foreach (var member in members.Where(member => member.Pose is not null).ToList())
            member.Visitor.Send(Routes.RoomCarStates, push);
    }

    /// <summary>Moves the demo driver, who sets off when the first member's car is there.</summary>
    public void Step()
    {
        var cars = Cars.ToList();
        if (cars.Count == 0)
            return;

        driver ??= new DemoDriver(route);
        Relay(People.Students[(int)(id % People.Students.Count)], model: "", driver.Next(cars));
    }
}
