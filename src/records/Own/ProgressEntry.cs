/*
 * Builds one row of the progress list, in which a single colour, chosen from the pass rate, marks
 * both the percentage and its bar.
 */
namespace Chenglan.Records;

/// <summary>One exam item in the progress list: how often it was driven and passed, with the rate as a bar.</summary>
internal sealed class ProgressEntry : ListRow
{
    /// <summary>
    /// Lowest percentages, themselves included, that still earn the good and the middle colour.
    /// </summary>
    private const int GoodRate = 80, FairRate = 60;

    public ProgressEntry(RealProjectDto item)
    {
        // The arms are tried from the top, so the higher bound must come first: 80 is Good, 79
        // falls through to Accent and 59 to Danger. The bar takes the same rate as a fraction, 59
        // becoming 0.59.
        var color = item.PassRate switch { >= GoodRate => Theme.Good, >= FairRate => Theme.Accent, _ => Theme.Danger };
        Name = "进度分析数据";
        Gap = Theme.Margin;
        Height = 68;
        Content =
        [
            new Label(item.ProjectName, Theme.Subheading) { Name = "项目", Width = 168, MaxLines = 1 },
            new Fact("模拟次数", $"{item.PracticeCount}") { Width = 64, Value = { Name = "模拟次数" } },
            new Fact("合格次数", $"{item.PassCount}") { Width = 64, Value = { Name = "合格次数" } },
            new Column(gap: 6)
            {
                Width = Length.Fill, Margin = new Insets(Bottom: 6),
                Content =
                [
                    new Row
                    {
                        new Label("合格率", Theme.Caption) { Width = Length.Fill },
                        new Label($"{item.PassRate}", Theme.Strong) { Name = "合格率", Color = color },
                    },
                    new ProgressBar { Value = item.PassRate / 100f, Color = color },
                ],
            },
        ];
    }
}
