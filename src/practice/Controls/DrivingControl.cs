namespace Chenglan.Practice;

/// <summary>The behaviour of a control that works the user's car, which may enter the scene later than it does.</summary>
public abstract class DrivingControl : Component
{
    protected DrivingKernel drivingKernel => field ??= Scene.Require<DrivingKernel>();
}
