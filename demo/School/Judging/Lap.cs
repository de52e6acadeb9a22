using System.Collections.Concurrent;

namespace Chenglan.Demo;

/// <summary>How a made-up trainee drives a lap.</summary>
public enum Manner { Clean, Faulty, TooFarLeft, TooFarRight }

/// <summary>Once round a route in some manner. Laps never change, so each is driven and judged once for all schools.</summary>
public sealed class Lap
{
    private const float Drift = 0.4f; // metres

    private static readonly ConcurrentDictionary<(TrainingRoute, Manner), Lap> Known = [];

    private readonly float offset;

    private Lap(TrainingRoute route, Manner manner)
    {
        offset = manner switch { Manner.TooFarLeft => -Drift, Manner.TooFarRight => Drift, _ => 0 };
        Drive = offset == 0 ? new(Grounds.Of(route), route, manner == Manner.Faulty) : Of(route, Manner.Clean).Drive;
    }

    public Drive Drive { get; }

    public int Length => Drive.Moments.Count;

    public IReadOnlyList<Attempt> Attempts => field ??= Judged();

    public static Lap Of(TrainingRoute route, Manner manner) => Known.GetOrAdd((route, manner), _ => new(route, manner));

    /// <summary>Drives and judges every lap ahead of need. Any thread may do so.</summary>
    public static void PrepareAll()
    {
        foreach (var route in Grounds.All.SelectMany(ground => ground.Routes))
        {
            foreach (var manner in Enum.GetValues<Manner>())
                _ = Of(route, manner).Attempts;
        }
    }

    public IEnumerable<MoveUpload> Samples(CarEquipment equipment) => Enumerable.Range(0, Length).Select(index =>
    {
        var sample = Drive.Sample(index, equipment);
        var place = PlanPose.Of(sample).At(offset, 0);
        (sample.X, sample.Z) = (MathF.Round(place.X, 3), MathF.Round(place.Y, 3));
        return sample;
    });

    private IReadOnlyList<Attempt> Judged()
    {
        var judge = new Judge(Drive.Ground, StudyType.Study);
        foreach (var sample in Samples(default))
            judge.Watch(sample);
        return judge.Verdict.Attempts;
    }
}
