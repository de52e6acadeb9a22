namespace Chenglan.Practice;

/// <summary>The exam's score, and the car's speed as all detectors read it.</summary>
public sealed class Car_Information(DrivingKernel ObjSpeed, Label textScore) : Component
{
    public const int FullScore = 100;

    private const float IntervalSecond = 2;

    private static readonly List<Deduction> deductions = [];

    private readonly Standstill standstill = new(IntervalSecond);

    /// <summary>Points lost, and what for.</summary>
    public sealed record Deduction(int Points, string Reason);

    public static int Score { get; private set; }

    public static IReadOnlyList<Deduction> Deductions => deductions;

    /// <summary>In whole kilometres an hour.</summary>
    public static float Speed { get; private set; }

    /// <summary>The car has stood for two seconds.</summary>
    public static bool isStop { get; private set; } = true;

    public static void DeductScore(int dscore, string reason)
    {
        Score -= dscore;
        deductions.Add(new(dscore, reason));
    }

    public static int GetScore() => Score;

    protected override void OnCreate()
    {
        Score = FullScore;
        Speed = 0;
        isStop = true;
        deductions.Clear();
    }

    protected override void OnFrame()
    {
        textScore.Show($"分数：{Score}");
        Speed = ObjSpeed.speed;
        isStop = standstill.Watch(Speed, Clock.Delta);
    }
}
