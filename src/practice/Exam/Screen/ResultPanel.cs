namespace Chenglan.Practice;

/// <summary>The end of an exam: the verdict, the score and what was deducted.</summary>
public sealed class ResultPanel : Canvas
{
    private const byte HaloAlpha = 36;

    public readonly ExitButtons exits = new(new PrimaryButton("重新开始", Icon.Refresh));
    public readonly TextButton reviewBtn = new("查看车辆位置", Icon.Eye);

    private readonly IconView emblem = new(Icon.Check, 36);
    private readonly Stack halo = new() { Width = 72, Height = 72, Radius = Theme.Round, Align = Align.Center };
    private readonly Label verdict = new(style: Theme.Title), figure = new(style: Theme.Figure);
    private readonly Column faults = new(Theme.SmallGap);

    public ResultPanel() : base(order: Dialog.DialogOrder - 1)
    {
        (Active, IsModal, Background, Align) = (false, true, Theme.Scrim, Align.Center);
        halo.Add(emblem);
        Add(new HudPanel(gap: 16)
        {
            Width = 440,
            Padding = Theme.Margin,
            Radius = Theme.CardRadius,
            Background = Theme.Ink,
            Content =
            [
                new Column(Theme.SmallGap)
                {
                    Align = Align.Center,
                    Content = [halo, verdict, figure, new Label($"满分 100 分，{MyGameManager.PassMark} 分合格", Theme.Caption)],
                },
                new Divider(),
                faults,
                new Divider(),
                new Column(Theme.SmallGap) { exits, reviewBtn },
            ],
        });
    }

    public void Show(bool hasPassed, int score, IReadOnlyList<Car_Information.Deduction> deductions)
    {
        var (text, color, icon) = hasPassed
            ? ("考试结束，成绩合格！", Theme.Passed, Icon.Check)
            : ("考试结束，成绩不合格！", Theme.Failed, Icon.Close);
        (verdict.Text, verdict.Color) = (text, color);
        (emblem.Icon, emblem.Color, halo.Background) = (icon, color, color.WithAlpha(HaloAlpha));
        figure.Text = $"{Math.Max(score, 0)} 分";
        faults.Add(deductions.CountBy(deduction => deduction).Select(same => Line(same.Key, same.Value)));
        if (deductions.Count == 0)
            faults.Add(new Label("没有扣分", Theme.Note) { TextAlign = Align.Center });
        Active = true;
    }

    private static Row Line(Car_Information.Deduction deduction, int times) => new()
    {
        new Label(times > 1 ? $"{deduction.Reason} {times} 次" : deduction.Reason),
        new Spacer(),
        new Label($"扣 {deduction.Points * times} 分", Theme.Strong) { Color = Theme.Fault },
    };
}
