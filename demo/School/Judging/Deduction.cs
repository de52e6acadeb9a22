namespace Chenglan.Demo;

/// <summary>A fault, in the judge's words, and what it costs.</summary>
public sealed record Deduction(string Text, int Points, TimeSpan Time)
{
    private const int FullMarks = 100;

    public static int MarksLeftAfter(IEnumerable<Deduction> faults) => Math.Max(0, FullMarks - faults.Sum(fault => fault.Points));
}
