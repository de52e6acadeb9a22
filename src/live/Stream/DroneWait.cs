namespace Chenglan.Live;

/// <summary>Holds a new drone back for a while until its package has come, since the stand-in would be a flying car.</summary>
internal sealed class DroneWait
{
    private const double LongestWait = 10; // seconds

    private readonly Dictionary<string, double> askedAt = [];

    public bool IsWaiting(string model)
    {
        var (key, now) = (VehicleModels.KeyOf(model), Game.Current.Clock.RealTime);
        if (!VehicleModels.IsDrone(key) || !VehicleModels.IsMissing(key))
            return false;
        if (askedAt.TryAdd(key, now))
            AssetBundleUpdater.instance.CheckModelName(key, PackageType.CarModel);
        return now - askedAt[key] < LongestWait;
    }
}
