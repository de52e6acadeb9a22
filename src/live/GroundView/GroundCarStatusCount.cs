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
