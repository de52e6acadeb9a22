namespace Chenglan.Practice;

/// <summary>The user's own car in a practice room: driven by the controls, seen through and reported.</summary>
public sealed class MainCar(DrivingKernel kernel) : Component
{
    private const float SettlingTime = 0.2f; // seconds from being placed to being let go
    private const float FirstProbe = 0.5f; // seconds from creation to the first look for ground

    public Vehicle Vehicle => kernel.Vehicle;

    /// <summary>The seconds of physics time since it was created.</summary>
    public float time_ { get; private set; }

    private Body rg => Vehicle.Body;

    public static MainCar Create(PositionData start)
    {
        // A model without wheels, such as a drone, cannot be driven.
        var model = VehicleModels.Stored(start.Model);
        if (model.Children.All(part => part.Name != VehicleParts.WheelColliderGroup))
            model = VehicleModels.Default;

        var vehicle = Vehicle.Create(model, nameof(MainCar), start.ScenePosition, start.Angle);
        NumberPlates.Write(vehicle.Node, NumberPlates.Unnumbered);
        vehicle.IsWatched = true;
        vehicle.Node.Add(new DataProtoUpLoad());
        return vehicle.Node.Attach(new MainCar(DrivingKernel.TakeOver(vehicle)));
    }

    /// <summary>Stops it and holds it until it is placed.</summary>
    public void Hold()
    {
        rg.Stop();
        rg.Kinematic = true;
    }

    public void Place(PositionData pose)
    {
        // Only a free body is set down on the road.
        rg.Kinematic = false;
        kernel.Place(pose.ScenePosition, pose.Angle);
        Hold();
        After(SettlingTime, DetectingGround);
    }

    /// <summary>Moves it, where it is, from the default plane onto a ground that has just arrived.</summary>
    public void StepOnto(float mapHigh) =>
        Place(new PositionData { ScenePosition = Transform.Position with { Y = mapHigh }, Angle = Transform.Angles.Y });

    // With no ground under it, it falls level and straight down.
    protected override void OnStep()
    {
        time_ += Clock.Step;
        if (time_ <= FirstProbe || Vehicle.checkGround is not { isGround: false })
            return;
        rg.Velocity *= Vector3.UnitY;
        Transform.Rotation = Rotations.FromYaw(Transform.Angles.Y);
    }

    private void DetectingGround()
    {
        Log.Info("掉下去了");
        Vehicle.checkGround?.objName = "";
        rg.Stop();
        rg.Kinematic = false;
    }
}
