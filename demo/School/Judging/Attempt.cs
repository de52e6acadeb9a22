namespace Chenglan.Demo;

/// <summary>One go at an item. Its times count from the start of the drive.</summary>
public sealed record Attempt(TrainingItem Item, TimeSpan Start, IReadOnlyList<Deduction> Deductions)
{
    public bool IsClean => Deductions.Count == 0;

    public int Score => Deduction.MarksLeftAfter(Deductions);

    public Attempt Later(TimeSpan delay) =>
        new(Item, Start + delay, [.. Deductions.Select(deduction => deduction with { Time = deduction.Time + delay })]);
}
