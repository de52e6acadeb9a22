namespace Chenglan.Practice;

/// <summary>Fits the player's car with a course's views: the chase, the driver's seat, the orbit, mirrors and a plan.</summary>
internal static class CourseCameras
{
    // In degrees. The rigs aim at the ground under the car; their lenses are tilted up to take in the way ahead.
    private const float FieldOfView = 72, LensTilt = -8;

    /// <summary>The screen's pictures and its camera panel must be in the scene.</summary>
    public static CameraSwitch Fit(Node car)
    {
        Node Part(string name) => car.Descendant(name) ?? throw new InvalidOperationException($"The car has no {name}.");

        CarCameras.SetAllCameraEnabled(car, true);
        Part(VehicleParts.OrbitPivot).Active = false;
        Part(VehicleParts.LeftMirrorCamera).Add(new Retroreflector_MirrorFlip(flipHorizontal: true));
        Part(VehicleParts.RightMirrorCamera).Add(new Retroreflector_MirrorFlip(flipHorizontal: true));
        Part(VehicleParts.TopCamera).Add(new FocusCameraAnnal(car));

        var seat = Part(VehicleParts.DriverCamera);
        seat.Active = false;
        seat.Attach(new FPD()).GetCamera()?.Enabled = true;
        return car.Attach(new CameraSwitch(Rig(new FollowCar()), seat, Rig(new TPD())));
    }

    private static Node Rig(Component behaviour)
    {
        var lens = new Node { new Camera { FieldOfView = FieldOfView } };
        lens.Transform.LocalAngles = new(LensTilt, 0, 0);
        var rig = new Node(behaviour.GetType().Name) { behaviour, lens };
        rig.Active = false;
        return Game.Current.Scene.Add(rig);
    }
}
