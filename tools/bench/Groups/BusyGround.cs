using Chenglan.Demo;
using Chenglan.Live;
using Chenglan.Messages;

namespace Chenglan.Bench;

/// <summary>A demo school with a given number of cars on its first ground.</summary>
internal static class BusyGround
{
    // Five of the first eight cars are on that ground, and every other one of the rest.
    public static SchoolApp LogIn(int cars) =>
        SchoolApp.LoggedIn(Account.Administrator, new() { CarCount = Roster.Regulars + 2 * (cars - 5) });

    /// <summary>Waits until the ground and all its cars stand.</summary>
    public static void WaitFor(SchoolApp app, int cars)
    {
        var stream = app.Scene.Require<ReceiveCarData>();
        for (var count = 1; count <= cars; count++)
            app.User.WaitUntil(() => stream.deviceCars.Values.Count(car => car.instantiate) >= count, $"car {count}");
        app.User.WaitUntil(() => stream.ground?.Child(GroundLoader.PieceName(GroundParts.LinePiece)) is not null, "the ground");
    }
}
