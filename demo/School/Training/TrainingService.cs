/*
 * Answers visitors' requests about a car and carries its training from start to end. The
 * constructor binds the requests to handlers and subscribes JudgeAll to the fleet's movement. The
 * state lies in the car's Training property: Begin sets it, JudgeAll steps it as the fleet moves,
 * End files and clears it, and null means that the car is idle. Begin calls End first, so an
 * earlier training is filed before the next replaces it.
 */
namespace Chenglan.Demo;

/// <summary>Runs the trainings in the cars: tells each room what the judge says, and files the record at the end.</summary>
public sealed class TrainingService : Service
{
    private const int NotAllowed = -3;

    private readonly FleetService fleet;
    private readonly RoomService rooms;

    public TrainingService(School school) : base(school)
    {
        fleet = school.Service<FleetService>();
        rooms = school.Service<RoomService>();
        OnCar(Routes.GetSeatInCar, Seat);
        OnCar(Routes.GetTrainingRouteMaps, SendRoutes);
        OnCar(Routes.GetOutOfCar, (visitor, car) => visitor.Send(Routes.GetOutOfCar, GetOut(visitor, car)));
        OnCar(Routes.CoachGetOutOfCar, EndAsCoach);
        fleet.Moved += JudgeAll;
    }

    /// <summary>Puts the car at the start of the first route, ending any training that it is in.</summary>
    public void Begin(FleetCar car, Account trainee, int studyType, IReadOnlyList<TrainingRoute> routes)
    {
        // An empty list of routes throws here, before End has touched a training under way.
        var (room, lap) = (rooms.Of(car), Lap.Of(routes[0], Manner.Faulty));
        End(car);
        if (car.Ground != lap.Drive.Ground)
            room.Tell(rooms.ShowOut);

        // The phase makes tick plus phase a multiple of the lap's length. With a length of 100 at
        // tick 230, 230 % 100 is 30, the phase is 70 and the sum is 300.
        var drive = Roster.Timetabled(fleet.Cars, lap.Drive, phase: lap.Length - (int)(fleet.Tick % lap.Length));
        car.Ground = lap.Drive.Ground;
        car.Training = new(trainee, studyType, routes, drive, car.Equipment);
        fleet.SetOff();
        room.TellStatus();
        room.TellViewers();
        room.Tell(member => member.Send(Routes.MayGetOutOfCar, SeatOf(member, car) == SeatStatus.Viewer ? 0 : 1));
    }

    /// <summary>
    /// Without a training even the coach counts as a viewer. The trainee is tested first, so an
    /// account that is both trainee and coach sits as trainee.
    /// </summary>
    private static int SeatOf(Visitor visitor, FleetCar car) => car.Training switch
    {
        null => SeatStatus.Viewer,
        var training when training.Trainee == visitor.Account => SeatStatus.Trainee,
        _ => car.Coach == visitor.Account ? SeatStatus.Coach : SeatStatus.Viewer,
    };

    // A live screen asks this once it is up, so from now on it hears the judge.
    private static void Seat(Visitor visitor, FleetCar car)
    {
        visitor.Send(Routes.GetSeatInCar, SeatOf(visitor, car));
        car.Training?.Judge.Recap().SendTo(visitor);
    }

    /// <summary>
    /// A request whose id matches no car is dropped without a reply.
    /// </summary>
    private void OnCar(IRequestRoute<StringValue> route, Action<Visitor, FleetCar> handler) => On(route, (visitor, id) =>
    {
        if (fleet.WithUniqueId(id.Value) is { } car)
            handler(visitor, car);
    });

    private void SendRoutes(Visitor visitor, FleetCar car)
    {
        var reply = new SendTrainRout { ProjectType = car.Training is null ? 0 : car.Ground.Subject };
        var ids = reply.ProjectType == Subject.Two ? reply.ProjectRouteMapDataIdList : reply.ProjectRouteMapDataIdBy3List;
        ids.Add(car.Training?.Routes.Select(route => route.Id) ?? []);
        visitor.Send(Routes.GetTrainingRouteMaps, reply);

        // Any reply makes the screen show the trainee's labels; the status takes them away again.
        if (car.Training is null)
            visitor.Send(Routes.CarStatus, rooms.Of(car).Status);
    }

    private int GetOut(Visitor visitor, FleetCar car)
    {
        // Tested before the seat, since SeatOf calls everyone a viewer once the training is gone
        // and the answer would wrongly be NotAllowed.
        if (car.Training is null)
            return SeatStatus.AlreadyOut;
        if (SeatOf(visitor, car) == SeatStatus.Viewer)
            return NotAllowed;

        End(car);
        return SeatStatus.GotOut;
    }

    private void EndAsCoach(Visitor coach, FleetCar car)
    {
        var outcome = GetOut(coach, car);
        // A refusal goes to the asker alone. Union adds the asker if the room does not list them,
        // and keeps them from being told twice if it does.
        foreach (var visitor in outcome == SeatStatus.GotOut ? rooms.Of(car).Members.Union([coach]).ToList() : [coach])
            visitor.Send(Routes.CoachGetOutOfCar, outcome);
    }

    private void End(FleetCar car)
    {
        if (car.Training is not { } training)
            return;

        var room = rooms.Of(car);
        var lesson = School.Service<RecordService>().AddTraining(room, training);
        car.Parking = Roster.FreePlace(fleet.Cars, car.Ground);
        // The local variable keeps the ended training for the messages below, while SeatOf already
        // sees an idle car.
        car.Training = null;
        room.Tell(training.Judge.Finish().SendTo);
        room.Tell(Routes.TrainingResult, lesson.Summary());
        room.Tell(Routes.CarStatus, StringValue.Of(DeviceStatus.Vacated));
        room.TellViewers();
    }

    private void JudgeAll()
    {
        foreach (var car in fleet.Cars)
        {
            // Step also lengthens the training's Track by one tick, so it must run once per tick.
            // No training and no ruling both send nothing.
            if (car.Training?.Step(fleet.Tick) is { } ruling)
                rooms.Of(car).Tell(ruling.SendTo);
        }
    }
}
