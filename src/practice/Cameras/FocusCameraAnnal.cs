namespace Chenglan.Practice;

/// <summary>Holds a camera straight above a target, without turning it.</summary>
public sealed class FocusCameraAnnal(Node target) : Component
{
    private const int hight = 6; // metres

    protected override void OnLateFrame() => Transform.Position = target.Transform.Position + Vector3.UnitY * hight;
}
