/*
 * Builds one row of the fault list: a rank badge, then the fault's words and count above a bar
 * that can be compared from row to row.
 */
namespace Chenglan.Records;

/// <summary>One frequent fault: its rank, its words, and its count as a bar against the most frequent one.</summary>
internal sealed class FrequentFaultEntry : Row
{
    private const float RankSize = 32;

    /// <summary>
    /// The caller passes the highest count of the whole list, so 3 faults against 12 fill 0.25 of
    /// the bar. A highest count of 0 is raised to 1, which keeps the division from meeting zero.
    /// </summary>
    public FrequentFaultEntry(int rank, EasyWrongDto fault, int highestCount) : base(Theme.Gap)
    {
        var (tone, color) = rank == 1 ? (Tone.Bad, Theme.Fault) : (Tone.Accent, Theme.Accent);
        Name = "易错统计数据";
        Padding = (0, Theme.SmallGap);
        Content =
        [
            new Badge($"{rank}", tone) { Name = "Image", Style = Theme.Strong, Width = RankSize, Height = RankSize, Padding = 0 },
            new Column(gap: 6)
            {
                Width = Length.Fill,
                Content =
                [
                    new Row(Theme.SmallGap)
                    {
                        new Label(fault.Text) { Name = "错误项目", Width = Length.Fill },
                        new Label($" 错误次数 {fault.Count}", Theme.Caption) { Name = "错误次数", MaxLines = 1 },
                    },
                    new ProgressBar { Height = 6, Value = fault.Count / (float)Math.Max(highestCount, 1), Color = color },
                ],
            },
        ];
    }
}
