/*
 * Feeds made-up frame times to a FrameBudget and checks when it gives up quality and when it takes
 * it back, with no window or clock involved.
 */
namespace Chenglan.Desktop.Tests;

public sealed class FrameBudgetTests
{
    private readonly FrameBudget budget = new(isSoftware: false);

    [Fact]
    public void Only_lasting_slowness_costs_quality_and_each_relapse_delays_its_return()
    {
        // Five very slow frames followed by quick ones are a hitch, which must not cost quality.
        Note(5, seconds: 0.4);
        Note(20, seconds: 0.01);
        Assert.False(budget.IsStrained || budget.InsetsTakeTurns);

        Note(20, seconds: 0.04);
        Assert.True(budget is { Resolution: < 1, InsetsTakeTurns: true });
        Note(150, seconds: 1 / 60.0);
        Assert.False(budget.IsStrained);

        Note(20, seconds: 0.04);
        // The same 150 frames at 60 a second, 2.5 s in all, ended the first strain but must not
        // end the second.
        Note(150, seconds: 1 / 60.0);
        Assert.True(budget.IsStrained);
    }

    private void Note(int frames, double seconds)
    {
        for (var i = 0; i < frames; i++)
            budget.Note(seconds);
    }
}
