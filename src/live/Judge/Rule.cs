using System.Text.RegularExpressions;

namespace Chenglan.Live;

/// <summary>A line of the deduction list: the judge's words as typed, with the points lost picked out.</summary>
internal sealed partial class Rule : Label
{
    public Rule(string text) : base(Points().Replace(Markup.Escape(text), points => Markup.Colored(points.Value, Theme.Fault))) =>
        Rich = true;

    [GeneratedRegex(@"扣\d+分")]
    private static partial Regex Points();
}
