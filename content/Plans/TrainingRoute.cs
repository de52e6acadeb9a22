namespace Chenglan.Content;

/// <summary>A way through some of a ground's items. Its object under "ProjectLine" is named after its id.</summary>
public sealed class TrainingRoute(long id, string name, PlanPose start)
{
    private const float MovingOff = 10; // km/h

    private readonly List<TrainingItem> items = [];
    private readonly List<Action<PlanPath, bool>> stages = [];

    public long Id => id;

    public string Name => name;

    /// <summary>Where the car's origin stands at the start.</summary>
    public PlanPose Start => start;

    public IReadOnlyList<TrainingItem> Items => items;

    /// <summary>The way of the rear axle, with its stops. A faulty driver touches a line in the items that invite it.</summary>
    public PlanPath Path(bool faulty = false)
    {
        var path = new PlanPath(TrainingCar.RearAxleOf(start)).Pace(MovingOff);
        foreach (var stage in stages)
            stage(path, faulty);
        return path;
    }

    internal TrainingRoute Through(params TrainingItem[] next)
    {
        items.AddRange(next);
        foreach (var item in next)
            stages.Add((path, faulty) => item.Drive(path.Until(item.Approach.Position), faulty));
        return this;
    }

    /// <summary>Lists an item whose zone the next corner cuts through.</summary>
    internal TrainingRoute Across(TrainingItem item)
    {
        items.Add(item);
        return this;
    }

    internal TrainingRoute Then(Action<PlanPath> link)
    {
        stages.Add((path, _) => link(path));
        return this;
    }

    /// <summary>Takes a right-angled corner into each of these lanes in turn.</summary>
    internal TrainingRoute Via(float speed, float radius, params PlanPose[] lanes) => Then(path =>
    {
        foreach (var lane in lanes)
            path.Pace(speed).Corner(lane, radius);
    });

    /// <summary>Closes the loop by parking at the start.</summary>
    internal TrainingRoute AndBack() => Then(path => path.Until(path.Start.Position).Stop(Halt.Parked));
}
