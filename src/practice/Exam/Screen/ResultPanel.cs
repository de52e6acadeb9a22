/*
 * Builds the result sheet once and fills it when the exam ends. The constructor lays out the
 * verdict, the pass rule, the figure and an empty list of faults; Show then writes the outcome
 * into them and makes the dialog visible. The exits are left for the owner to wire.
 */
namespace Chenglan.Practice;

/// <summary>The end of an exam, laid out as a practice's result sheet is: the verdict, the score and what was deducted.</summary>
public sealed class ResultPanel : Dialog
{
    public readonly ExitButtons exits = new(new PrimaryButton("重新开始", Icon.Refresh));
    public readonly TextButton reviewBtn = new("查看车辆位置", Icon.Eye);

    private readonly Label verdict = new(style: Theme.Title), figure = new(style: Theme.Figure);
    private readonly Column faults = new(gap: 4) { new Label("扣分详情", Theme.Caption) };

    public ResultPanel() : base("考试成绩", width: 660)
    {
        var rule = new Label($"满分 {Car_Information.FullScore} 分，{MyGameManager.PassMark} 分合格", Theme.Note);
        Body.Gap = 16;
        Content =
        [
            new HudBar
            {
                Padding = (Theme.Padding, Theme.Gap), Background = Theme.SolidHud,
                Content = [new Column(gap: 2) { Width = Length.Fill, Content = [verdict, rule] }, figure],
            },
            faults,
        ];
        Buttons = [Closing(reviewBtn), exits.homeBtn, exits.menuBtn, exits.restartBtn];
    }

    public void Show(bool hasPassed, int score, IReadOnlyList<Car_Information.Deduction> deductions)
    {
        verdict.Text = hasPassed ? "考试结束，成绩合格！" : "考试结束，成绩不合格！";
        verdict.Color = hasPassed ? Theme.Passed : Theme.Failed;
        // A score below zero is shown as 0, so -10 reads "0分".
        figure.Text = $"{Math.Max(score, 0)}分";
        // Equal deductions are folded into one line with their count.
        faults.Add(deductions.CountBy(deduction => deduction).Select(same => Line(same.Key, same.Value)));
        if (deductions.Count == 0)
            faults.Add(new Label("本次没有扣分", Theme.Note));
        Active = true;
    }

    /// <summary>
    /// Multiplies the points by the count: 10 points taken twice read "（2次）" and "扣20分", while a
    /// single one carries no count.
    /// </summary>
    private static Row Line(Car_Information.Deduction deduction, int times) => new()
    {
        new Label(times > 1 ? $"{deduction.Reason}（{times}次）" : deduction.Reason),
        new Spacer(),
        new Label($"扣{deduction.Points * times}分", Theme.Strong) { Color = Theme.Danger },
    };
}
