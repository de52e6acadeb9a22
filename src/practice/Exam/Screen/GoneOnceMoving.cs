namespace Chenglan.Practice;

/// <summary>Removes its node once the exam's car is under way.</summary>
internal sealed class GoneOnceMoving : Component
{
    protected override void OnFrame()
    {
        if (Car_Information.Speed != 0)
            Node.Destroy();
    }
}
