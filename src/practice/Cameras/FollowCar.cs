namespace Chenglan.Practice;

/// <summary>The chase camera: it trails above and behind the player's car, and looks at it.</summary>
public sealed class FollowCar : Component
{
    private const float deltaValue = 10;

    private static readonly Vector3 fixedDistance = new(0, 3, -5);

    protected override void OnEnable() => Close(1);

    protected override void OnLateFrame() => Close(Clock.Step * deltaValue);

    private void Close(float shareOfGap)
    {
        if (Player.Car?.Transform is not { } target)
            return;
        Transform.Position = Vector3.Lerp(Transform.Position, target.ToWorld(fixedDistance), shareOfGap);
        Transform.LookAt(target.Position);
    }
}
