using System.CommandLine;

namespace Chenglan.Demo;

/// <summary>The client's command line, with a demo school that starts wherever no server is named.</summary>
public sealed class DemoCommand : LaunchCommand
{
    private const int MostCars = 200;

    private static readonly DemoOptions Usual = new();

    private readonly Option<string> code = new("--demo-code")
    {
        Description = "The demo school's login code",
        DefaultValueFactory = _ => Usual.Code,
    };

    private readonly Option<int> cars = new("--demo-cars")
    {
        Description = "How many cars the demo school has",
        DefaultValueFactory = _ => Usual.CarCount,
    };

    private readonly Option<AnnouncedUpdate> update = new("--demo-update")
    {
        Description = "The update that the demo school announces",
    };

    public DemoCommand(string description) : base(description)
    {
        Require(code, text => text.Length == Usual.Code.Length && text.All(char.IsAsciiDigit), "must be four digits");
        Require(cars, count => count >= Usual.CarCount && count <= MostCars, $"must be from {Usual.CarCount} to {MostCars}");
        Add(update);
    }

    public int RunWithSchool(string[] arguments, Func<Launch, ParseResult, int> program) => Run(arguments, (launch, parsed) =>
    {
        if (launch.NamesServer)
            return program(launch, parsed);

        // The window has to stay on the main thread, so this waits rather than awaits.
        var school = SchoolHost.Start(OptionsIn(parsed)).GetAwaiter().GetResult();
        try
        {
            Console.WriteLine(school.Greeting);
            var folder = OwnFolder(launch.DataFolder);
            var settings = launch.Settings with { CameraPicture = launch.Settings.CameraPicture ?? WriteCameraPicture(folder) };
            return program(new Launch(folder, school.PointAtSchool(settings)), parsed);
        }
        finally
        {
            school.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    });

    // With a car's code always in front of the camera, scanning can be tried anywhere.
    private static string? WriteCameraPicture(string folder)
    {
        var path = Path.Combine(folder, "camera.png");
        return Engine.AtomicFile.TryWrite(path, CodePicture.Png()) ? path : null;
    }

    private DemoOptions OptionsIn(ParseResult parsed) =>
        new() { Code = parsed.GetRequiredValue(code), CarCount = parsed.GetValue(cars), Update = parsed.GetValue(update) };

    // The demo's login and downloads must never mix with a real school's.
    private static string OwnFolder(string dataFolder) => dataFolder == Launch.UsualDataFolder ? $"{dataFolder}Demo" : dataFolder;
}
