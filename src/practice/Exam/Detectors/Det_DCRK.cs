/*
 * Leads the car from the right point into the bay, then from the left point into it again,
 * advancing one step for each accepted stop. StopTimingDetector calls FollowSteps every frame
 * before it charges a stop, so the inherited helpers can clear detIsStop near the awaited marker
 * and excuse it.
 */
using static Chenglan.Messages.GroundParts;

namespace Chenglan.Practice;

/// <summary>Reversing into a bay ("DaoChe RuKu"): once from the right point and once from the left.</summary>
public sealed class Det_DCRK(Node points, Label textTimer) : BayDetector(points, textTimer, TimeLimit, difference_carbarn: 3.2f)
{
    public const int TimeLimit = 210;

    private const float difference_right = 2, difference_left = 2;
    private const int Parkings = 2;

    private readonly Node point_right = points.Part(Exam.RightPoint);
    private Step step = Step.Right;
    private int ParkingCount;

    /// <summary>Where the car must stop next.</summary>
    public enum Step { Default, Right, Left, Carbarn }

    protected override void FollowSteps()
    {
        switch (step)
        {
            case Step.Right when HasPulledUp(point_right, difference_right):
            case Step.Left when HasPulledUp(point_left, difference_left):
                step = Step.Carbarn;
                break;
            case Step.Carbarn when HasParked():
                // The count rises before it is compared: the first parking gives 1 < 2 and asks
                // for the left point, the second gives 2 < 2, which is false, so the steps end and
                // the air wall goes.
                step = ++ParkingCount < Parkings ? Step.Left : Step.Default;
                if (step == Step.Default)
                    AirWall.Destroy();
                break;
        }
    }
}
