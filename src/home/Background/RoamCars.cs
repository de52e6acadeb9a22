using System.Globalization;

namespace Chenglan.Home;

/// <summary>Creates the background's cars, one a frame to keep the menu smooth.</summary>
internal static class RoamCars
{
    public const string staticCarModel = "Car/静止桑塔纳", carModel = "Car/桑塔纳";

    public static IEnumerable<Wait> Create(Node ground, Node parent)
    {
        var assets = Game.Current.Assets;
        foreach (var point in ground.Child(GroundParts.StaticCarPoints)?.Children ?? [])
        {
            var parked = parent.Add(assets.Template(staticCarModel).Instantiate()).Transform;
            var yaw = float.TryParse(point.Name, CultureInfo.InvariantCulture, out var degrees) ? degrees : 0;
            parked.Position = point.Transform.Position;
            parked.Rotation = Rotations.FromYaw(yaw);
            yield return Wait.Frame;
        }

        List<Vehicle> cars = [];
        while (cars.Count < GroundParts.RecordedDriveCount)
        {
            cars.Add(Stripped(Vehicle.Create(assets.Template(carModel), "RoamCar", ground.Transform.Position, yaw: 0, parent)));
            yield return Wait.Frame;
        }

        // The drives are timed to keep clear of each other, so they start together.
        foreach (var car in cars)
        {
            car.Node.Active = true;
            car.Node.Add(new RoamCarData(car));
        }
    }

    /// <summary>Leaves a car nothing to see or hear with, and out of the way until its drive begins.</summary>
    private static Vehicle Stripped(Vehicle car)
    {
        var senses = car.Node.AllInTree<Component>().Where(part => part is CameraRotate or Camera or SoundListener).ToList();
        senses.ForEach(part => part.Destroy());
        car.Node.Active = false;
        return car;
    }
}
