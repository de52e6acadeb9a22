using static Chenglan.Messages.GroundParts;

namespace Chenglan.Practice;

/// <summary>Behind the menu: the exam car before the test centre, seen by a camera that sways slowly round it.</summary>
internal sealed class MenuBackdrop : Component
{
    private const float Pitch = 6, Bearing = 42, Sway = 12, FieldOfView = 40; // degrees
    private const float Period = 36; // seconds for one sway

    // The car is to stand right of the middle, above the item cards.
    private static readonly Vector3 Eye = new(-1.6f, 0.6f, -9.6f);
    private static readonly Vector3 Stand = new(13, 0, 0); // from the reverse bay's start point

    protected override void OnCreate()
    {
        var start = Scene.Add(CourseGround.Open()).Part(Exam.ReverseBay).Transform;
        Transform.Position = start.Position + Stand;
        Transform.Rotation = Rotations.Facing(-start.Forward);
        CourseGround.CarAt(Transform).Detail.KeepFullModel();
        Node.Add(new Node { new Camera { FieldOfView = FieldOfView } }).Transform.LocalPosition = Eye;
    }

    protected override void OnFrame() =>
        Transform.Angles = new(Pitch, Bearing + Sway * (float)Math.Sin(Math.Tau * Clock.Time / Period), 0);
}
