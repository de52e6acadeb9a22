using static Chenglan.Messages.GroundParts;

namespace Chenglan.Practice;

/// <summary>The hill start ("BanPo QiBu"): any stop short of the marked place fails it.</summary>
public sealed class Det_BPQB(Node points, Label textTimer) : Detector(textTimer, TimeLimit)
{
    public const int TimeLimit = 30;

    // The place to stop, in metres across and along the marker's forward axis.
    private const float Ab_Min = 1.7f, Ab_Max = 2.9f, Bc_Min = 2.4f, Bc_Max = 2.7f;

    private readonly Node point_carbarn = points.Part(Exam.BayPoint), AirWall = points.Part(Exam.AirWall);
    private Step step = Step.Carbarn;

    /// <summary>Where the car must stop next.</summary>
    public enum Step { Default, Carbarn }

    protected override void Judge()
    {
        var offset = OffsetFrom(point_carbarn);
        var Ab = Vector3.Cross(offset, point_carbarn.Transform.Forward).Length();
        var Bc = Vector3.Dot(offset, point_carbarn.Transform.Forward);
        if (step == Step.Carbarn && Ab is >= Ab_Min and <= Ab_Max && Bc is >= Bc_Min and <= Bc_Max)
        {
            detIsStop = false;
            if (Car_Information.isStop)
                OpenExit();
        }

        if (Car_Information.Speed == 0 && detIsStop)
            ChargeMidwayStop(Car_Information.FullScore);
    }

    private void OpenExit()
    {
        voice.Play_TingCheYiDaoWei();
        step = Step.Default;
        AirWall.Destroy();
    }
}
