namespace Chenglan.Live;

/// <summary>Puts a chosen model on the stand with its plate. Models are kept, so switching back is immediate.</summary>
public sealed class GenerateVehicleViewingModel : Component
{
    private static readonly Vector3 CarPlace = new(0.73f, 0, 1), MotorcyclePlace = new(0.73f, 0, 0);

    private readonly Dictionary<string, (Node Model, Bounds Bounds)> vehicles = [];
    private readonly Stage stage;

    internal GenerateVehicleViewingModel(Stage stage) => this.stage = stage;

    /// <summary>The model on show, named by its key.</summary>
    public Node? carModelObj { get; private set; }

    /// <summary>A model whose package is missing is fetched for the next time, and the default one is shown.</summary>
    public void InstantiateCarModel(string? modelName, string numberplate)
    {
        var template = VehicleModels.StoredOrFetched(modelName);
        var key = template == VehicleModels.Default ? VehicleModels.DefaultModel : VehicleModels.KeyOf(modelName);
        if (!vehicles.TryGetValue(key, out var vehicle))
            vehicles[key] = vehicle = Build(template, key);

        carModelObj?.Active = false;
        carModelObj = vehicle.Model;
        carModelObj.Active = true;
        stage.Frame(carModelObj, vehicle.Bounds);
        UpdateLicensePlate(carModelObj, numberplate);
    }

    public static void UpdateLicensePlate(Node model, string numberplate) => NumberPlates.Write(model, numberplate);

    private static void RemoveComponent<T>(Node model) where T : Component
    {
        foreach (var component in model.AllInTree<T>().ToList())
            component.Destroy();
    }

    private (Node Model, Bounds Bounds) Build(Template template, string key)
    {
        var model = template.Instantiate();
        model.Child(VehicleParts.WheelColliderGroup)?.Destroy();
        model.Attach(new ChangeLodModel()).KeepFullModel();
        RemoveComponent<Body>(model);
        RemoveComponent<Collider>(model);
        RemoveComponent<Camera>(model);

        (model.Name, model.Transform.LocalPosition, model.Transform.LocalRotation) = (key, default, Quaternion.Identity);
        var bounds = Stage.Measure(model);
        model.Add(Turntable.Under(model, bounds));
        model.Transform.LocalPosition = VehicleModels.IsMotorcycle(key) ? MotorcyclePlace : CarPlace;

        var stand = stage.Stand.Transform;
        (stand.LocalPosition, stand.LocalRotation) = (default, Quaternion.Identity);
        return (stage.Stand.Add(model), bounds);
    }
}
