namespace Chenglan.Home;

/// <summary>Turns a decoration slowly about its own vertical axis.</summary>
public sealed class RotateLXJ : Component
{
    private const float rotationSpeed = 10; // degrees a second

    protected override void OnStep() => Transform.Rotate(new Vector3(0, rotationSpeed * Clock.Step, 0));
}
