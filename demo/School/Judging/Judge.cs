namespace Chenglan.Demo;

/// <summary>
/// Follows one drive, a sample every <paramref name="interval"/> seconds. It announces an item when the car enters its zone,
/// reports the lines under the car's outline, and deducts for each kind of fault once in an attempt, while marks are left.
/// </summary>
public sealed class Judge(GroundPlan ground, int studyType, float interval = Drive.Interval)
{
    private const int Fatal = 100, Minor = 10;

    private static readonly TimeSpan ReverseBayLimit = TimeSpan.FromSeconds(210), SideBayLimit = TimeSpan.FromSeconds(90);

    private readonly List<Attempt> attempts = [];
    private TrainingItem? item;
    private JudgedLine[] touched = [];
    private int samples;

    public Verdict Verdict => new(ground.Subject, studyType, [.. attempts]);

    public TimeSpan Elapsed => TimeOf(samples, interval);

    /// <summary>The seconds left for the item under way; empty where no clock runs.</summary>
    public string Countdown => TimeLeft is { } left ? $"{Math.Max(0, (int)left.TotalSeconds)}" : "";

    private bool IsExam => studyType == StudyType.Exam;

    private TimeSpan? TimeLeft => (IsExam, item) switch
    {
        (true, ReverseBay) => attempts[^1].Start + ReverseBayLimit - Elapsed,
        (true, SideBay) => attempts[^1].Start + SideBayLimit - Elapsed,
        _ => null,
    };

    /// <summary>How long so many samples last, to the millisecond.</summary>
    public static TimeSpan TimeOf(long samples, float interval = Drive.Interval) =>
        TimeSpan.FromMilliseconds(samples * (long)MathF.Round(interval * 1000));

    public Ruling Watch(MoveUpload sample)
    {
        var car = PlanPose.Of(sample);
        List<JudgeInfo> events = samples == 0 && IsExam ? [Prompt.ExamBegins.Say()] : [];
        MoveTo(ground.ItemAt(car.Position), events);

        var before = touched;
        touched = [.. ground.LinesTouchedBy(car)];
        foreach (var line in touched.Where(line => line.Item == item))
            DeductFor(line, car, events);
        if (TimeLeft < TimeSpan.Zero)
            Deduct(Prompt.OutOfTime, Fatal, side: "", events);

        samples++;
        return new(events, touched.SequenceEqual(before) ? null : Touches());
    }

    /// <summary>What someone who joins now has missed of the item under way.</summary>
    public Ruling Recap() => item is null ? new([]) : new(
        [Prompts.Announce(item), .. attempts[^1].Deductions.Select(fault => new JudgeInfo { JudgeInfoStr = fault.Text })]);

    /// <summary>The end of the drive: no line is touched any more, and an exam gets its result.</summary>
    public Ruling Finish() => new(IsExam ? [(Verdict.IsPass ? Prompt.ExamPassed : Prompt.ExamFailed).Say()] : [], new());

    private static string SideOf(JudgedLine line, PlanPose car)
    {
        return DistanceFrom(car.At(-1, 0)) < DistanceFrom(car.At(1, 0)) ? "左侧" : "右侧";

        float DistanceFrom(Vector2 point) => line.Segments.Min(segment => segment.DistanceTo(point));
    }

    private CarPress Touches() =>
        new() { BldPressList = { touched.Select(line => new BldPress { Id = line.Id, Type = line.Type }) } };

    private void MoveTo(TrainingItem? next, List<JudgeInfo> events)
    {
        if (next == item)
            return;

        if (item is not null && attempts[^1].IsClean)
            events.Add(Prompt.ItemDone.Say());
        item = next;
        if (item is null)
            return;

        attempts.Add(new(item, Elapsed, []));
        events.Add(Prompts.Announce(item));
    }

    private void DeductFor(JudgedLine line, PlanPose car, List<JudgeInfo> events)
    {
        var (prompt, points) = line switch
        {
            { Type: JudgedLine.BayEdge } => (Prompt.BodyOverLine, Fatal),
            { Item: SideBay or RoadExercise } => (Prompt.WheelOnLaneEdge, Minor),
            _ => (Prompt.WheelOnRoadEdge, Fatal),
        };
        Deduct(prompt, points, SideOf(line, car), events);
    }

    private void Deduct(Prompt prompt, int points, string side, List<JudgeInfo> events)
    {
        var attempt = attempts[^1];
        var said = prompt.Say();
        if (attempt.Score == 0 || attempt.Deductions.Any(fault => fault.Text.EndsWith(said.VoiceText, StringComparison.Ordinal)))
            return;

        said.JudgeInfoStr = $"{attempt.Item.Name}：{side}{said.VoiceText}";
        attempts[^1] = attempt with { Deductions = [.. attempt.Deductions, new(said.JudgeInfoStr, points, Elapsed)] };
        events.Add(said);
    }
}
