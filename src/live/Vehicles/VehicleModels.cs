namespace Chenglan.Live;

/// <summary>Finds a vehicle's template by model name. A scene reads each package once, so its cars share meshes.</summary>
public sealed class VehicleModels : Component
{
    /// <summary>The built-in model, which stands in for any that is not at hand.</summary>
    public const string DefaultModel = "捷达VA3";

    private readonly Dictionary<string, Template> templates = [];

    private VehicleModels() { }

    public static Template Default => BuiltIn(DefaultModel);

    private static VehicleModels OfScene => Scene.Find<VehicleModels>() ?? Scene.Add(new Node()).Attach(new VehicleModels());

    public static Template BuiltIn(string model) => Game.Assets.Template($"Car/{model}");

    /// <summary>The name of a model's package.</summary>
    public static string KeyOf(string? model) => string.IsNullOrEmpty(model) ? DefaultModel : model.ToUpperInvariant();

    public static bool IsDrone(string model) => model.Contains("无人机");

    public static bool IsMotorcycle(string model) => model.Contains("摩托车");

    public static bool IsMissing(string key) => key != DefaultModel && !File.Exists(CacheFiles.Package(key));

    /// <summary>The model if its package is stored, or else the default one.</summary>
    public static Template Stored(string? model) => OfScene.Read(KeyOf(model)) ?? Default;

    /// <summary>Like <see cref="Stored"/>, but has a missing package downloaded for the next time.</summary>
    public static Template StoredOrFetched(string? model)
    {
        FetchIfMissing(KeyOf(model));
        return Stored(model);
    }

    /// <summary>Returns whether the package had to be asked for.</summary>
    internal static bool FetchIfMissing(string key)
    {
        var isMissing = IsMissing(key);
        if (isMissing)
            AssetBundleUpdater.instance.CheckModelName(key, PackageType.CarModel);
        return isMissing;
    }

    private Template? Read(string key)
    {
        if (templates.TryGetValue(key, out var known))
            return known;
        if (key == DefaultModel || IsMissing(key) || CacheFiles.Package(key) is not { } path)
            return null;
        if (Package.Load(path).Find(key) is { } template)
            return templates[key] = template;
        AssetBundleUpdater.instance.ReplaceDamaged(key, PackageType.CarModel);
        return IsMissing(key) ? null : templates[key] = Default;
    }
}
