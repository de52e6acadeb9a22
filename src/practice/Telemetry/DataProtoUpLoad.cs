namespace Chenglan.Practice;

/// <summary>Plays the on-board device of the user's car: it reports the car to the room about five times a second.</summary>
public sealed class DataProtoUpLoad : Component
{

    // Every signal of the diagnostic port, and the steering angle, is supplied.
    private const long sensorOBDStatus = 0x7f_ffff_ffff;

    /// <summary>As <see cref="SteeringWord"/> encodes it.</summary>
    public int steeringWheelAngle;

    private float times;
    private int fStar;

    private DataProto dataProto => field ??= Scene.Require<SingalController>().dataProto;

    protected override void OnStart() => this.Handle(Routes.SimulatedCarReady, AskForJudging);

    protected override void OnStep()
    {
        times += Clock.Step;
        if (times < Samples.Interval)
            return;
        times = 0;

        var state = dataProto.MoveUpload;
        var pt = Transform.Position;
        (state.X, state.Y, state.Z) = (pt.X, pt.Y, pt.Z);
        state.Angle = Heading.FromYaw(Transform.Angles.Y);
        state.ConnStatus = Samples.GlideFlag;
        state.SensorOBDStatus = sensorOBDStatus;
        state.SteeringWheelAngle = steeringWheelAngle;
        state.FStar = fStar++;
        Socket.Send(Routes.RoomCarStates, dataProto);
    }

    private static void AskForJudging()
    {
        Log.Info("收到：(0, 23)");
        Socket.Send(Routes.StartJudging);
        HandleMgr.removeHandler(Routes.SimulatedCarReady);
    }
}
