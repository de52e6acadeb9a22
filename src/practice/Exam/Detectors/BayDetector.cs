using static Chenglan.Messages.GroundParts;

namespace Chenglan.Practice;

/// <summary>What the two parking items share: pulling up at a point, and backing from there into a bay.</summary>
/// <param name="points">Holds the item's markers and its air wall.</param>
/// <param name="difference_carbarn">How far from the bay's marker a parked car may be, in metres.</param>
public abstract class BayDetector(Node points, Label textTimer, float timer, float difference_carbarn)
    : StopTimingDetector(textTimer, timer, deduction: 5)
{
    protected readonly Node point_left = points.Part(Exam.LeftPoint), AirWall = points.Part(Exam.AirWall);

    private readonly Node point_carbarn = points.Part(Exam.BayPoint);

    /// <summary>Whether the car has pulled up within so many metres of a point; it is then told to reverse.</summary>
    protected bool HasPulledUp(Node point, float difference)
    {
        var JuLi = DistanceTo(point);
        if (JuLi <= difference)
            detIsStop = false;
        if (!Car_Information.isStop || JuLi > difference)
            return false;
        voice.Play_KaiShiDaoChe();
        return true;
    }

    /// <summary>Whether the car stands in the bay, whose marker has its right axis toward the lane; it is then told so.</summary>
    protected bool HasParked()
    {
        var Ab = Vector3.Dot(OffsetFrom(point_carbarn), point_carbarn.Transform.Right);
        if (DistanceTo(point_carbarn) <= difference_carbarn)
            detIsStop = false;
        if (!Car_Information.isStop || Ab > difference_carbarn)
            return false;
        voice.Play_TingCheYiDaoWei();
        return true;
    }
}
