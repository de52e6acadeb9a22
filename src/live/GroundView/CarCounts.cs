namespace Chenglan.Live;

/// <summary>How many cars there are, and how many of them are online and in training.</summary>
public readonly record struct CarCounts(int All, int Online, int Training)
{
    public static CarCounts Of(IReadOnlyList<int> statuses) =>
        new(statuses.Count, statuses.Count(WorkStatus.IsOnline), statuses.Count(WorkStatus.IsTraining));

    public static CarCounts Of(TrainGroundCar ground) => Of([.. ground.CarManagerList.Select(car => car.WorkStatus)]);
}
