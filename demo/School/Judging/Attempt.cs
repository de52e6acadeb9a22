namespace Chenglan.Demo;

/// <summary>One go at an item. Its times count from the start of the drive.</summary>
public sealed record Attempt(TrainingItem Item, TimeSpan Start, IReadOnlyList<Deduction> Deductions)
{
    public bool IsClean => Deductions.Count == 0;

    public int Score => Deduction.MarksLeftAfter(Deductions);

    public Attempt Later(TimeSpan delay) =>
        new(Item, Start + delay, [.. Deductions.Select(deduction => deduction with { Time = deduction.Time + delay })]);
}

/// <summary>A fault, in the judge's words, and what it costs.</summary>
public sealed record Deduction(string Text, int Points, TimeSpan Time)
{
    private const int FullMarks = 100;

    public static int MarksLeftAfter(IEnumerable<Deduction> faults) => Math.Max(0, FullMarks - faults.Sum(fault => fault.Points));
}
