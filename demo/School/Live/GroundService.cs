namespace Chenglan.Demo;

/// <summary>Lists the grounds for the staff, and streams all the cars of one to those who watch it.</summary>
public sealed class GroundService : Service
{
    private const int Done = 0, Refused = -1;
    private const string NoStream = "-1";

    private readonly FleetService fleet;
    private readonly RoomService rooms;
    private readonly Dictionary<Visitor, GroundPlan> watched = [];

    public GroundService(School school) : base(school)
    {
        fleet = school.Service<FleetService>();
        rooms = school.Service<RoomService>();
        Answer(Routes.ListGrounds, visitor => new() { TrainGroundCarList = { OpenTo(visitor).Select(Describe) } });
        Answer(Routes.GetGround, (visitor, id) => Find(visitor, id) is { } ground ? Describe(ground) : new());
        Answer(Routes.JoinGroundView, (visitor, id) => new() { Status = Join(visitor, Find(visitor, id)) });
        Answer(Routes.LeaveGroundView, (visitor, _) => StringValue.Of(Leave(visitor)));
        Answer(Routes.FindStrayStream, (visitor, sender) => StringValue.Of(StreamOf(visitor, sender)));
        fleet.Moved += Stream;
        school.VisitorLeft += visitor => Leave(visitor);
    }

    public IEnumerable<Visitor> Viewers => watched.Keys;

    private static IEnumerable<GroundPlan> OpenTo(Visitor visitor) => visitor.Account.IsStaff ? Grounds.All : [];

    private static GroundPlan? Find(Visitor visitor, StringValue id) =>
        OpenTo(visitor).FirstOrDefault(ground => ground.Id == id.ToInt64());

    private TrainGroundCar Describe(GroundPlan ground) => new()
    {
        TrainingGroundId = ground.Id,
        TrainingGroundName = ground.Name,
        CarManagerList = { fleet.On(ground).Select(car => car.Details()) },
    };

    private int Join(Visitor visitor, GroundPlan? ground)
    {
        if (ground is null)
            return Refused;

        watched[visitor] = ground;
        fleet.SetOff();
        return Done;
    }

    // The fleet page also says this on its way into a live view, whose room must not be left with it.
    private int Leave(Visitor visitor)
    {
        watched.Remove(visitor);
        return Done;
    }

    /// <summary>What to leave a stream with. A sender that is no car is in a practice room, which any text leaves.</summary>
    private string StreamOf(Visitor visitor, StringValue sender)
    {
        if (fleet.WithDeviceId(sender.ToInt64()) is null)
            return sender.Value;
        return watched.TryGetValue(visitor, out var ground) ? $"{ground.Id}" : rooms.JoinedBy(visitor)?.Car.UniqueId ?? NoStream;
    }

    private void Stream()
    {
        foreach (var (visitor, ground) in watched.ToList())
            visitor.Send(Routes.GroundCarStates, fleet.StatesOn(ground));
    }
}
