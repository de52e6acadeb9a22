namespace Chenglan.Live;

/// <summary>Swings a car's doors on their hinges.</summary>
public sealed class DoorAnimator : Component
{
    private const float OpenAngle = 60;
    private const float SwingSeconds = 0.6f;

    private readonly Dictionary<Node, Routine> swings = [];

    /// <summary>The trigger that opens or closes one of the <see cref="VehicleParts.Doors"/>, such as "FLDoorOpen".</summary>
    public static string Trigger(string door, bool open) => door + (open ? "Open" : "Close");

    /// <summary>Does nothing on a model without that door.</summary>
    public void SetTrigger(string trigger)
    {
        if (VehicleParts.Doors.FirstOrDefault(trigger.StartsWith) is not { } name || Node.Child(name) is not { } door)
            return;

        var hinge = door.Transform;
        var outwards = hinge.LocalPosition.X < 0 ? OpenAngle : -OpenAngle;
        var from = Rotations.Signed(hinge.LocalAngles.Y);
        var to = trigger == Trigger(name, open: true) ? outwards : 0;
        swings.GetValueOrDefault(door)?.Stop();
        swings[door] = Tween(from, to, SwingSeconds, yaw => hinge.LocalAngles = new(0, yaw, 0));
    }
}
