namespace Chenglan.Live;

/// <summary>Starts a wheel unturned, whatever pose its package left it in.</summary>
public sealed class AlignWheelToParent : Component
{
    protected override void OnCreate() => Transform.LocalRotation = Quaternion.Identity;
}
