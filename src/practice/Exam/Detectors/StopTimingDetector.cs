namespace Chenglan.Practice;

/// <summary>A detector for which a second at a stand is a stop. Moving on makes the next stop count again.</summary>
/// <param name="deduction">What a stop outside the allowed places costs.</param>
public abstract class StopTimingDetector(Label textTimer, float? timer, int deduction) : Detector(textTimer, timer)
{
    private const float MidwayParkingTime = 1;

    private readonly Standstill standstill = new(MidwayParkingTime);

    /// <summary>Moves the item on, and excuses a stop where one is allowed.</summary>
    protected virtual void FollowSteps() { }

    protected sealed override void Judge()
    {
        var _isStop = standstill.Watch(Car_Information.Speed, Clock.Delta);
        if (Car_Information.Speed != 0)
            detIsStop = true;
        FollowSteps();
        if (_isStop && detIsStop)
            ChargeMidwayStop(deduction);
    }
}
