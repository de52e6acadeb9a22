namespace Chenglan.Live;

/// <summary>Counts the cars of the latest push by their work status, once a second.</summary>
public sealed class GroundCarStatusCount(ReceiveCarData receiveCarData, Action<CarCounts> show) : Component
{
    private const float Interval = 1;

    private float time;

    protected override void OnFrame()
    {
        time += Clock.Delta;
        if (time < Interval || receiveCarData is not { instantiate: true, dataProtoList: { } push })
            return;

        time = 0;
        show(CarCounts.Of([.. push.DataProtoList.Select(car => car.WorkStatus)]));
    }
}

/// <summary>How many cars there are, and how many of them are online and in training.</summary>
public readonly record struct CarCounts(int All, int Online, int Training)
{
    public static CarCounts Of(IReadOnlyList<int> statuses) =>
        new(statuses.Count, statuses.Count(WorkStatus.IsOnline), statuses.Count(WorkStatus.IsTraining));

    public static CarCounts Of(TrainGroundCar ground) => Of([.. ground.CarManagerList.Select(car => car.WorkStatus)]);
}
