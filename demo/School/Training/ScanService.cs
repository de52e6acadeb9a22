namespace Chenglan.Demo;

/// <summary>Answers a scanned code with what its car offers, and starts the training that the user then chooses.</summary>
public sealed class ScanService : Service
{
    private const int UnknownCode = -9, CannotJoin = -7, WrongPassword = -6;
    private const int Accepted = 0, Occupied = 1, AlreadyInThisCar = 2, SwitchedOff = 3, TrainingElsewhere = 5;
    private const int SubjectTwoOnly = 1, SubjectThreeOnly = 2, BothSubjects = 3;

    private readonly Dictionary<Visitor, FleetCar> scanned = [];

    public ScanService(School school) : base(school)
    {
        On(Routes.ScanCar, (visitor, code) => visitor.Send(Envelope.For(Routes.ScanCar, Scan(visitor, code.Value))));
        Answer(Routes.StartTraining, (visitor, choice) => StringValue.Of(Start(visitor, choice)));
        school.VisitorLeft += visitor => scanned.Remove(visitor);
    }

    private static int SubjectsOf(FleetCar car) => car switch
    {
        { Model: Vehicles.Motorcycle } => SubjectTwoOnly,
        { Home.Subject: Subject.Three } => SubjectThreeOnly,
        _ => BothSubjects,
    };

    /// <summary>An offer, or a refusal in the reply's short form.</summary>
    private IMessage Scan(Visitor visitor, string code)
    {
        var codes = School.Service<CodeService>();
        scanned.Remove(visitor);
        if (codes.CarNamedBy(code) is not { } car)
            return StringValue.Of(UnknownCode);
        if (code != codes.CodeOf(car))
            return StringValue.Of(WrongPassword);
        if (car.IsDrone)
            return StringValue.Of(CannotJoin);

        scanned[visitor] = car;
        var subjects = SubjectsOf(car);
        return new SendMapDto
        {
            Status = StatusOf(car, visitor.Account),
            Project = subjects,
            UniqueId = car.UniqueId,
            DeviceId = car.DeviceId,
            Numberplate = car.Plate,
            TrainingGroundId = car.Ground.Id,
            TrainName = car.Ground.Name,
            ProjectRouteMapDataList2 = { subjects == SubjectThreeOnly ? [] : SchoolGround.Plan.RouteMaps() },
            ProjectRouteMapDataList3 = { subjects == SubjectTwoOnly ? [] : RoadGround.Plan.RouteMaps() },
        };
    }

    private int StatusOf(FleetCar car, Account user) => car switch
    {
        { Status: WorkStatus.Offline } => SwitchedOff,
        _ when car.Training?.Trainee == user => AlreadyInThisCar,
        _ when School.Service<FleetService>().Cars.Any(other => other.Training?.Trainee == user) => TrainingElsewhere,
        { Training: not null } => Occupied,
        _ => Accepted,
    };

    private int Start(Visitor visitor, ReceiveMapDto choice)
    {
        if (!scanned.TryGetValue(visitor, out var car) || car.UniqueId != choice.UniqueId)
            return CannotJoin;
        if (StatusOf(car, visitor.Account) is SwitchedOff or TrainingElsewhere)
            return CannotJoin;
        if (Grounds.ForSubject(choice.Project) is not { } ground)
            return CannotJoin;

        scanned.Remove(visitor);
        var routes = ground.Routes.Where(route => choice.ProjectRouteMapDataIdList.Contains(route.Id))
            .DefaultIfEmpty(ground.Routes[0]);
        School.Service<TrainingService>().Begin(car, visitor.Account, choice.StudyType, [.. routes]);
        return Accepted;
    }
}
