namespace Chenglan.Practice;

/// <summary>Side parking ("CeFang TingChe"): pulling up beyond the bay, and backing into it.</summary>
public sealed class Det_CFTC(Node points, Label textTimer) : BayDetector(points, textTimer, TimeLimit, difference_carbarn: 1.65f)
{
    public const int TimeLimit = 90;

    private const float difference_left = 2;

    private Step step = Step.Left;

    /// <summary>Where the car must stop next.</summary>
    public enum Step { Default, Left, Carbarn }

    protected override void FollowSteps()
    {
        if (step == Step.Left && HasPulledUp(point_left, difference_left))
        {
            step = Step.Carbarn;
        }
        else if (step == Step.Carbarn && HasParked())
        {
            step = Step.Default;
            detIsStop = false;
            AirWall.Destroy();
        }
    }
}
