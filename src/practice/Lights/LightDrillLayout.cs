/*
 * Shows the state of a running drill but decides nothing itself. LightSimulation drives it in a
 * cycle: Open clears the last run, ShowQuestion announces an instruction, ShowTimeLeft counts down
 * on each frame of the answer time, ShowSent reports what was submitted and ShowVerdict the
 * judgement. The status line and the seconds beside it change together, so that no old countdown
 * stays next to a new message.
 */
namespace Chenglan.Practice;

/// <summary>The running drill's elements: the instruction, its countdown and the car, beside the switches.</summary>
internal sealed class LightDrillLayout : Subpage
{
    private const float QuestionWidth = 600, QuestionHeight = 84, StatusHeight = 32;

    /// <summary>
    /// The fixed height keeps the elements below in place, however long the question is.
    /// </summary>
    public readonly Label questionText = new(style: Theme.Title) { MaxWidth = QuestionWidth, Height = QuestionHeight };
    public readonly TintedButton restartDrill = new("重新开始", Icon.Refresh);
    public readonly LightSwitchPanel switches = new();
    public readonly NightCar car = new();

    private readonly Badge progress = new(tone: Tone.Accent);
    private readonly Badge verdict = new();
    private readonly Label debugTest = new(style: Theme.Caption) { MaxLines = 1 };
    private readonly Label status = new(style: Theme.Strong) { Width = Length.Fill, Height = StatusHeight };
    private readonly ProgressBar countdown = new();
    private readonly Label seconds = new(style: Theme.Heading) { Color = Theme.AccentDeep };

    public LightDrillLayout() : base("模拟夜间灯光考试")
    {
        var card = new Card
        {
            Width = Length.Fill,
            Content =
            [
                new Row(Theme.Gap) { progress, new Spacer(), debugTest, verdict },
                questionText,
                new Column(gap: 4) { new Row { status, seconds }, countdown },
                car,
            ],
        };
        Actions = [restartDrill];
        Content = [card, switches];
    }

    public void Open()
    {
        Active = true;
        // Both hold the results of an earlier run, which ShowQuestion leaves alone.
        verdict.Active = false;
        debugTest.Text = "";
    }

    public void ShowQuestion(string text, int number, int count)
    {
        questionText.Text = text;
        progress.Text = $"第 {number} / {count} 题";
        // Full again, as the countdown moves only once the instruction has been spoken.
        countdown.Value = 1;
        ShowStatus("请听指令");
    }

    public void ShowTimeLeft(float left, float whole)
    {
        status.Text = "请操作灯光";
        countdown.Value = left / whole;
        // Rounded up: with 3.2 of 5 seconds left the bar stands at 0.64 and the text reads "4 秒".
        seconds.Show($"{MathF.Ceiling(left):0} 秒");
    }

    /// <param name="answer">The numbers of the switches, separated by commas.</param>
    public void ShowSent(string answer)
    {
        // Empty entries are skipped and a switch named twice is listed once; an answer with no
        // entries reads "无".
        var names = answer.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(NameOf).Distinct().DefaultIfEmpty("无");
        debugTest.Text = $"已提交：{string.Join('、', names)}";
        // The verdict of the question before stays visible until this point.
        verdict.Active = false;
        ShowStatus("正在评判…");
    }

    public void ShowVerdict(int number, bool isRight, string expected)
    {
        if (isRight)
        {
            // The status is left alone, because the next question replaces it at once.
            verdict.Show($"第 {number} 题正确", Tone.Good);
            return;
        }

        verdict.Show($"第 {number} 题错误，应为：{expected}", Tone.Bad);
        ShowStatus("操作错误");
    }

    public void ShowStatus(string text)
    {
        status.Text = text;
        seconds.Text = "";
    }

    /// <summary>
    /// TryParse accepts any number that fits the enum's type, so IsDefined must also hold before
    /// the panel is asked for a caption; an unknown number is shown as it came.
    /// </summary>
    private string NameOf(string number) =>
        Enum.TryParse<LightSwitch>(number, out var known) && Enum.IsDefined(known) ? switches[known].Caption : number;
}
