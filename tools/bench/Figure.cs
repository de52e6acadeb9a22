/*
 * Carries one measured value to the printed report: its target is an inclusive bound whose
 * direction the record itself states, and its text form is one line of padded columns.
 */
namespace Chenglan.Bench;

/// <summary>One measured value with its target.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double Target, bool HigherIsBetter = false)
{
    public bool IsMet => HigherIsBetter ? Value >= Target : Value <= Target;

    public override string ToString()
    {
        var target = $"{(HigherIsBetter ? "at least" : "at most")} {Target:0.###} {Unit}";
        return $"{Name,-60} {Value,9:0.###} {Unit,-6} {target,-22} {(IsMet ? "ok" : "short")}";
    }
}
