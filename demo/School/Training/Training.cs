namespace Chenglan.Demo;

/// <summary>A training under way: the car goes round and round its drive, and the judge follows it.</summary>
public sealed class Training(
    Account trainee, int studyType, IReadOnlyList<TrainingRoute> routes, TimedDrive drive, CarEquipment equipment)
{
    private long firstTick;
    private int length;

    public Account Trainee => trainee;

    public int StudyType => studyType;

    public IReadOnlyList<TrainingRoute> Routes => routes;

    public TimedDrive Drive => drive;

    public Judge Judge { get; } = new(drive.Drive.Ground, studyType);

    /// <summary>The samples so far.</summary>
    public IEnumerable<MoveUpload> Track =>
        Enumerable.Range(0, length).Select(index => drive.Sample(firstTick + index, equipment));

    public MoveUpload SampleAt(long tick)
    {
        var sample = drive.Sample(tick, equipment);
        sample.FStar = tick;
        sample.TimeCount = Judge.Countdown;
        return sample;
    }

    public Ruling Step(long tick)
    {
        if (length++ == 0)
            firstTick = tick;
        return Judge.Watch(drive.Sample(tick, equipment));
    }
}
