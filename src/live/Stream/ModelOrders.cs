namespace Chenglan.Live;

/// <summary>Asks for a model's package while its cars still wait for their turn, so that few appear as the stand-in.</summary>
internal sealed class ModelOrders
{
    private const double LongestDroneWait = 10; // seconds

    private readonly Dictionary<string, double> placedAt = [];

    private static double Now => Game.Current.Clock.RealTime;

    public void Place(string model)
    {
        if (placedAt.TryAdd(model, Now))
            VehicleModels.FetchIfMissing(VehicleModels.KeyOf(model));
    }

    /// <summary>Lets the next view ask again for what has not come.</summary>
    public void Forget() => placedAt.Clear();

    /// <summary>Only a drone is held back for its package, since its stand-in would be a flying car.</summary>
    public bool IsAwaited(string model) =>
        VehicleModels.IsDrone(model)
        && Now - placedAt[model] < LongestDroneWait
        && VehicleModels.IsMissing(VehicleModels.KeyOf(model));
}
