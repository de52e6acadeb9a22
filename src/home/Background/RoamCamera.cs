namespace Chenglan.Home;

/// <summary>Floats the camera after its carrier, rounding off the carrier's corners and sudden turns.</summary>
internal sealed class RoamCamera(Transform carrier, Camera camera) : Component
{
    private const float Height = 11; // metres: above the lamp posts and trees, so that none sweeps across the view

    // In degrees. It looks to the left of the carrier, which puts what that faces in the clear beside the menu.
    private const float Pitch = 14, Glance = -20, FastestTurn = 16;

    // The share of the way that is covered in a second.
    private const float PlaceEase = 1.2f, TurnEase = 0.5f, TurnRateEase = 2;

    private Vector3 place;
    private float yaw, turnRate;

    /// <summary>Switched off: nothing is drawn while the cover hides it all.</summary>
    public static Camera CreateCamera() => new() { Enabled = false, FieldOfView = 46, Near = 1, Far = 420, Order = -1 };

    protected override void OnLateFrame()
    {
        if (camera.Enabled)
        {
            var wantedRate = Math.Clamp(Rotations.Signed(carrier.Angles.Y - yaw) * TurnEase, -FastestTurn, FastestTurn);
            turnRate = float.Lerp(turnRate, wantedRate, TurnRateEase * Clock.Delta);
            yaw = Rotations.Signed(yaw + turnRate * Clock.Delta);
            place = Vector3.Lerp(place, carrier.Position, PlaceEase * Clock.Delta);
        }
        else
        {
            place = carrier.Position;
            yaw = carrier.Angles.Y;
        }
        Transform.Position = place + Vector3.UnitY * Height;
        Transform.Angles = new Vector3(Pitch, yaw + Glance, 0);
    }
}
