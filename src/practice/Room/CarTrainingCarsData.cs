namespace Chenglan.Practice;

/// <summary>Another user's car in a practice room, moved by that user's samples in the order in which they arrive.</summary>
public sealed class CarTrainingCarsData(CarTrainingReceiveData receiveCarData, Vehicle vehicle) : SmoothedCar(Options)
{
    // In metres. A sample further east or west than this is a user who has chosen another exam item.
    private const float FarJump = 10, JumpLift = 0.5f;

    private static readonly SmoothingOptions Options = new() { FirstLift = 1, Lift = 2, MirrorsSignals = true };

    protected override GroundLevel Level => receiveCarData.Level;

    public void OnMsgRes1(DataProtoForGround entry) => Apply(entry.State);

    public void EndDestroyCar() => Node.Destroy();

    protected override void OnCreate() => NumberPlates.Write(Node, NumberPlates.Unnumbered);

    protected override Vehicle SetUp(MoveUpload first) => vehicle;

    protected override void OnTargetSet(Vehicle moved)
    {
        if (Math.Abs(Transform.Position.X - target.X) <= FarJump)
            return;
        target.Y += JumpLift;
        Transform.Angles = Transform.Angles with { Y = Heading.ToYaw(moveUpload.Angle) };
        moved.PutAt(target);
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (receiveDataTime > LongestSilence)
            receiveCarData.CarTrainingEnd(Node.Name);
    }
}
