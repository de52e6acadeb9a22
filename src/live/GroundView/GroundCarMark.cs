using SkiaSharp;

namespace Chenglan.Live;

/// <summary>The plate that stands by a car on the map. While it is picked, it offers the way into the car.</summary>
public sealed class GroundCarMark : Column
{
    private const float Roof = 1; // metres: the height that the mark points at
    private const float Clearance = 2; // metres from the car's middle, so that the mark never hides it

    // It has one size whatever it shows, so that following its car needs no layout.
    private static readonly Vector2 Room = new(160, 80);

    public readonly MapPin toggle;
    public readonly PrimaryButton rideBtn = new("进入车辆", Icon.Video) { Active = false };

    private readonly Transform car;

    internal GroundCarMark(Transform marked, string numberplate, ToggleGroup group) : base(Theme.SmallGap)
    {
        Name = "场地模式车辆标记";
        Width = Room.X;
        Height = Room.Y;
        Anchor = Anchor.TopLeft;
        Align = Align.Center;
        Justify = Align.End;
        car = marked;
        Content = [rideBtn, toggle = new MapPin(numberplate) { Group = group }];
        toggle.Changed += isOn => rideBtn.Active = isOn;
        toggle.Selected += () => Parent?.Add(this);
    }

    /// <summary>Whether it stands back for want of room.</summary>
    internal bool IsCrowdedOut
    {
        set
        {
            Opacity = value ? 0 : 1;
            IgnoresPointer = value;
        }
    }

    internal void Follow(Camera camera) =>
        Offset = Vector2.Round(Foot(camera, toggle.PointsUp)) - new Vector2(Room.X / 2, Room.Y);

    /// <summary>The part of the window that its plate takes, over its car or under it.</summary>
    internal SKRect PlateAt(Camera camera, bool under)
    {
        var (foot, size) = (Foot(camera, under), toggle.Size);
        return SKRect.Create(foot.X - size.X / 2, foot.Y - size.Y, size.X, size.Y);
    }

    // The middle of the plate's lower edge; out of sight for a drone that flies higher than the camera.
    private Vector2 Foot(Camera camera, bool under) =>
        camera.ToScreen(car.Position + new Vector3(0, Roof, under ? -Clearance : Clearance)) is { } tip
            ? tip + Vector2.UnitY * (under ? MapPin.Stalk + MapPin.LabelHeight : -MapPin.Stalk)
            : -Room;
}
