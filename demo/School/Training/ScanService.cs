/*
 * Handles joining a car in two steps. `Scan` checks the code, remembers the car for the visitor
 * and replies with status, subjects and routes; `Start` takes the visitor's choice, checks the
 * state again and hands over to TrainingService. The scanned dictionary links the two, so a start
 * without an earlier successful scan is refused.
 */
namespace Chenglan.Demo;

/// <summary>Answers a scanned code with what its car offers, and starts the training that the user then chooses.</summary>
public sealed class ScanService : Service
{
    private readonly Dictionary<Visitor, FleetCar> scanned = [];

    public ScanService(School school) : base(school)
    {
        // Uses On with an envelope because the reply is one of two message types, an offer or a
        // bare status.
        On(Routes.ScanCar, (visitor, code) => visitor.Send(Envelope.For(Routes.ScanCar, Scan(visitor, code.Value))));
        Answer(Routes.StartTraining, (visitor, choice) => StringValue.Of(Start(visitor, choice)));
        school.VisitorLeft += visitor => scanned.Remove(visitor);
    }

    /// <summary>
    /// The order matters: a motorcycle gets subject two only, even if its home ground is for
    /// subject three.
    /// </summary>
    private static int SubjectsOf(FleetCar car) => car switch
    {
        { Model: Vehicles.Motorcycle } => OfferedSubjects.TwoOnly,
        { Home.Subject: Subject.Three } => OfferedSubjects.ThreeOnly,
        _ => OfferedSubjects.Both,
    };

    /// <summary>An offer, or a refusal in the reply's short form.</summary>
    private IMessage Scan(Visitor visitor, string code)
    {
        var codes = School.Service<CodeService>();
        // The earlier scan is dropped before any check, so a failed scan leaves no car to start
        // in.
        scanned.Remove(visitor);
        // The car is found without regard to the password, so an outdated code is answered with
        // WrongPassword and not with UnknownCode.
        if (codes.CarNamedBy(code) is not { } car)
            return StringValue.Of(ScanStatus.UnknownCode);
        if (code != codes.CodeOf(car))
            return StringValue.Of(ScanStatus.WrongPassword);
        if (car.IsDrone)
            return StringValue.Of(ScanStatus.CannotJoin);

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
            ProjectRouteMapDataList2 = { subjects == OfferedSubjects.ThreeOnly ? [] : SchoolGround.Plan.RouteMaps() },
            ProjectRouteMapDataList3 = { subjects == OfferedSubjects.TwoOnly ? [] : RoadGround.Plan.RouteMaps() },
        };
    }

    /// <summary>
    /// The first match wins. The user's own car must come before IsTraining, which is true for that
    /// car too, and a user busy elsewhere hears of that before hearing that this car is occupied.
    /// </summary>
    private int StatusOf(FleetCar car, Account user) => car switch
    {
        { Status: WorkStatus.Offline } => ScanStatus.SwitchedOff,
        _ when car.Training?.Trainee == user => ScanStatus.AlreadyInThisCar,
        _ when IsTraining(user) => ScanStatus.TrainingElsewhere,
        { Training: not null } => ScanStatus.Occupied,
        _ => ScanStatus.Accepted,
    };

    private bool IsTraining(Account user) => School.Service<FleetService>().Cars.Any(car => car.Training?.Trainee == user);

    private int Start(Visitor visitor, ReceiveMapDto choice)
    {
        if (!scanned.TryGetValue(visitor, out var car) || car.UniqueId != choice.UniqueId)
            return ScanStatus.CannotJoin;
        // Asked again because the car or the user may have changed since the scan.
        if (StatusOf(car, visitor.Account) is ScanStatus.SwitchedOff or ScanStatus.TrainingElsewhere)
            return ScanStatus.CannotJoin;
        if (Grounds.ForSubject(choice.Project) is not { } ground)
            return ScanStatus.CannotJoin;

        // The scan is used up only once the checks have passed, so after a refusal here the user
        // can choose again without rescanning.
        scanned.Remove(visitor);
        // Routes keep the ground's order, and ids from another ground are ignored. If none is
        // left, the ground's first route is driven.
        var routes = ground.Routes.Where(route => choice.ProjectRouteMapDataIdList.Contains(route.Id))
            .DefaultIfEmpty(ground.Routes[0]);
        School.Service<TrainingService>().Begin(car, visitor.Account, choice.StudyType, [.. routes]);
        return ScanStatus.Accepted;
    }
}
