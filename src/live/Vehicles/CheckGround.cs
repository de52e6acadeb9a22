namespace Chenglan.Live;

/// <summary>A vehicle's probe for ground under it.</summary>
public sealed class CheckGround : Component
{
    private const float Interval = 0.2f;

    // In metres. A simulated car must tell rolling from falling; others only ask whether there is ground at all.
    private const float SimulatorReach = 0.5f, UsualReach = 5;

    /// <summary>The name of what it last hit.</summary>
    public string objName = "";

    /// <summary>A drone counts as grounded wherever it is.</summary>
    public bool isWuRenJi;

    private float high, time;

    public bool isGround { get; private set; }

    public void Probe()
    {
        time = 0;
        var hit = isWuRenJi ? null : Game.Physics.Raycast(Transform.Position, -Vector3.UnitY, high, Layers.Plane);
        isGround = isWuRenJi || hit is not null;
        objName = hit?.Node.Name ?? objName;
    }

    protected override void OnCreate() => high = Scene.Name == SceneNames.CarTraining ? SimulatorReach : UsualReach;

    protected override void OnFrame()
    {
        time += Clock.Delta;
        if (time > Interval || isWuRenJi)
            Probe();
    }
}
