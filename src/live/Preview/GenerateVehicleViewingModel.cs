/*
 * Builds each chosen vehicle once, keeps it on the stage's stand, and shows one at a time by
 * switching Active. InstantiateCarModel shows what is stored now; if the package is missing, a
 * routine polls for it and then calls Show again for the real model. Show takes the model from the
 * dictionary or has Build strip, measure and place a new one, then aims the stage at it and writes
 * the plate.
 */
namespace Chenglan.Live;

/// <summary>Puts a chosen model on the stand with its plate. Models are kept, so switching back is immediate.</summary>
public sealed class GenerateVehicleViewingModel : Component
{
    private const double SecondsBetweenLooks = 0.1;

    private static readonly Vector3 CarPlace = new(0.73f, 0, 1), MotorcyclePlace = new(0.73f, 0, 0);

    private readonly Dictionary<string, (Node Model, Bounds Bounds)> vehicles = [];
    private readonly Stage stage;
    private Routine? awaitingPackage;

    internal GenerateVehicleViewingModel(Stage stage) => this.stage = stage;

    /// <summary>The model on show, named by its key.</summary>
    public Node? carModelObj { get; private set; }

    /// <summary>A model whose package is missing is fetched, and the default one stands in until it has come.</summary>
    public void InstantiateCarModel(string? modelName, string numberplate)
    {
        var key = VehicleModels.KeyOf(modelName);
        // An earlier wait must end first, or its model would replace this newer choice when its
        // package arrived.
        awaitingPackage?.Stop();
        var isMissing = VehicleModels.FetchIfMissing(key);
        Show(key, numberplate);
        if (isMissing)
            awaitingPackage = Run(ShowOnArrival(key, numberplate));
    }

    public static void UpdateLicensePlate(Node model, string numberplate) => NumberPlates.Write(model, numberplate);

    private static void RemoveComponent<T>(Node model) where T : Component
    {
        foreach (var component in model.AllInTree<T>().ToList())
            component.Destroy();
    }

    private static void ResetPose(Transform pose)
    {
        pose.LocalPosition = default;
        pose.LocalRotation = Quaternion.Identity;
    }

    private IEnumerable<Wait> ShowOnArrival(string key, string numberplate)
    {
        do
            yield return Wait.RealSeconds(SecondsBetweenLooks);
        while (VehicleModels.IsMissing(key));
        Show(key, numberplate);
    }

    private void Show(string wanted, string numberplate)
    {
        var template = VehicleModels.Stored(wanted);
        var key = template == VehicleModels.Default ? VehicleModels.DefaultModel : wanted;
        if (!vehicles.TryGetValue(key, out var vehicle))
        {
            vehicle = Build(template, key);
            vehicles[key] = vehicle;
        }

        carModelObj?.Active = false;
        carModelObj = vehicle.Model;
        carModelObj.Active = true;
        stage.Frame(carModelObj, vehicle.Bounds);
        UpdateLicensePlate(carModelObj, numberplate);
    }

    private (Node Model, Bounds Bounds) Build(Template template, string key)
    {
        var model = template.Instantiate();
        model.Child(VehicleParts.WheelColliderGroup)?.Destroy();
        model.Attach(new ChangeLodModel()).KeepFullModel();
        RemoveComponent<Body>(model);
        RemoveComponent<Collider>(model);
        RemoveComponent<Camera>(model);

        model.Name = key;
        ResetPose(model.Transform);
        // Measured at the origin, before the turntable and the offset are added, so that neither
        // enlarges the box.
        var bounds = Stage.Measure(model);
        model.Add(Turntable.Under(model, bounds));
        model.Transform.LocalPosition = VehicleModels.IsMotorcycle(key) ? MotorcyclePlace : CarPlace;

        // RotateModle turns the stand about the pivot, which can shift it too, so a newly built
        // model starts with the stand back at its unturned pose.
        ResetPose(stage.Stand.Transform);
        return (stage.Stand.Add(model), bounds);
    }
}
