/*
 * Holds the car designs and writes out every vehicle, built-in or served. Publish turns each
 * design into a Car, takes its driveable or parked template and passes it to the output, while the
 * motorcycle and drone come from their own builders. The public names are also model names, and
 * FleetCar compares its model with Drone to tell whether it flies.
 */
namespace Chenglan.Content;

/// <summary>The vehicles that ship with the client, and those that the demo school serves.</summary>
public static class Vehicles
{
    /// <summary>The model names of the demo school's packages.</summary>
    public const string Suv = "越野教练车", Motorcycle = "两轮摩托车", Drone = "训练无人机";

    /// <summary>The built-in car of the exam game.</summary>
    public const string ExamCar = "考试车";

    private static readonly CarDesign Saloon = new("捷达VA3");

    private static readonly CarDesign OldSaloon = new("桑塔纳")
    {
        Stripe = new(0xFF_15A67A),
        Wheel = new(Radius: 0.3f, Width: 0.19f, Spokes: 8),
        NoseHeight = 0.78f,
        Belt = 0.9f,
        TailHeight = 0.95f,
        Height = 1.45f,
        RoofFront = 0.4f,
        RoofBack = -1.16f,
        CabinBack = -1.64f,
        Squareness = 4.6f,
        Slant = 0,
        RubbingStrip = true,
    };

    private static readonly CarDesign Tall = new(Suv)
    {
        Paint = new(0xFF_2F74D0),
        Stripe = Finish.Pearl,
        LetteringColor = "#FFFFFF",
        Cladding = Finish.Plastic,
        Wheel = new(Radius: 0.35f, Width: 0.23f, Spokes: 6),
        Floor = 0.27f,
        NoseHeight = 0.95f,
        Belt = 1.06f,
        TailHeight = 1.14f,
        Height = 1.68f,
        RoofFront = 0.42f,
        RoofBack = -1.88f,
        CabinBack = -2.16f,
        Squareness = 3.6f,
        RoofRails = true,
    };

    /// <summary>
    /// The jobs run in parallel and share the output, which must therefore accept simultaneous
    /// calls. Each job builds its own Car, and the call returns only when all have ended.
    /// </summary>
    internal static void Publish(Output output) => Parallel.Invoke(
        () => BuiltIn(output, new Car(Saloon).Driveable()),
        () => BuiltIn(output, new Car(Saloon with { Name = ExamCar, IsExamCar = true }).Driveable()),
        () => BuiltIn(output, new Car(OldSaloon).Driveable()),
        () => BuiltIn(output, new Car(OldSaloon with { Name = "静止桑塔纳", Paint = new(0xFF_C5CAD3) }).Parked()),
        () => output.ServedVehicle(new Car(OldSaloon).Driveable()),
        () => output.ServedVehicle(new Car(Tall).Driveable()),
        () => output.ServedVehicle(Motorbike.Build(Motorcycle)),
        () => output.ServedVehicle(Quadcopter.Build(Drone)));

    /// <summary>
    /// The path comes from the template's name, so two built-in cars need different names; hence
    /// the renamed variants above.
    /// </summary>
    private static void BuiltIn(Output output, Template car) => output.BuiltIn($"Car/{car.Name}", car);
}
