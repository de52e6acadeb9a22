namespace Chenglan.Live;

/// <summary>Lifts a vehicle that has tipped over and turns it upright.</summary>
public sealed class VehicleFlip : Component
{
    private const float flipAngleThreshold = 60;
    private const float flipRotateSpeed = 5;

    // In metres for each frame.
    private const float Lift = 2;

    protected override void OnFrame()
    {
        var angles = Transform.Angles;
        if (Math.Abs(Rotations.Signed(angles.Z)) <= flipAngleThreshold)
            return;

        var share = Math.Min(flipRotateSpeed * Clock.Delta, 1);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.FromYaw(angles.Y), share);
        Transform.Position += Vector3.UnitY * Lift;
    }
}
