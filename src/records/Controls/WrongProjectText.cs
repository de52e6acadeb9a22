namespace Chenglan.Records;

/// <summary>One wrong item of the replayed record.</summary>
public sealed class WrongProjectText : ListRow
{
    // Room for a time of hours, such as "01:31:38", so that the judge's words start in one column on every row.
    private const float TimeWidth = 56;

    private readonly Label timeText = new(style: Theme.Caption) { Width = TimeWidth, MaxLines = 1 };
    private readonly Label text = new() { Width = Length.Fill };

    public WrongProjectText()
    {
        Name = "错误分析";
        MinHeight = Theme.ControlHeight;

        // The time stands on the first line of the words, however many they take; a row of one line is as high as a control.
        Align = Align.Start;
        timeText.Height = text.LineHeight;
        Padding = (Theme.Gap, (Theme.ControlHeight - text.LineHeight) / 2);
        Content = [timeText, text];
    }

    /// <summary>Milliseconds since 1970.</summary>
    public long time { get; init; }

    /// <summary>The judge's words.</summary>
    public string jadugeInfo { get; init; } = "";

    /// <summary>Shows the words, after their place on the time bar if they have one.</summary>
    public void SetText(long startTime, float allTime)
    {
        var seconds = (time - startTime) / 1000;
        text.Text = jadugeInfo;
        timeText.Text = seconds >= 0 && seconds <= allTime ? PlayBackTime.GetTime(seconds) : "";
    }
}
