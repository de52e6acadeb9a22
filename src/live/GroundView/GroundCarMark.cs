namespace Chenglan.Live;

/// <summary>The plate that stands over a car on the map. While it is picked, it offers the way into the car.</summary>
public sealed class GroundCarMark : Column
{
    // It has one size whatever it shows, so that following its car needs no layout.
    private static readonly Vector2 Room = new(160, 96);

    public readonly MapPin toggle;
    public readonly PrimaryButton rideBtn = new("进入车辆", Icon.Video) { Active = false };

    public GroundCarMark(string numberplate, ToggleGroup group) : base(Theme.SmallGap)
    {
        (Name, Width, Height, Anchor, Align, Justify) = ("场地模式车辆标记", Room.X, Room.Y, Anchor.TopLeft, Align.Center, Align.End);
        Content = [rideBtn, toggle = new MapPin(numberplate) { Group = group }];
        toggle.Changed += isOn => rideBtn.Active = isOn;
        toggle.Selected += () => Parent?.Add(this);
    }

    /// <summary>Puts the tip of the pin on a point of the window; null puts it out of sight.</summary>
    public void PointAt(Vector2? point) =>
        Offset = point is { } tip ? Vector2.Round(tip) - new Vector2(Room.X / 2, Room.Y) : -2 * Room;
}
