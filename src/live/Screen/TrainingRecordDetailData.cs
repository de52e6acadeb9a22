/*
 * Lays out one training's result as a fixed tree of labels, whose texts are rewritten for each
 * record. SetText only fills it, so that a record can arrive before the sheet is to be seen; Show
 * fills and opens it, and ShowPractice goes through Show and then alters the outcome. On the live
 * screen TrainingResult fills the sheet, while TrainingSeat opens it by setting Active.
 */
namespace Chenglan.Live;

/// <summary>The result sheet of one training. Whoever shows it gives it its buttons.</summary>
public sealed class TrainingRecordDetailData : Dialog
{
    private readonly Label scoreText = new(style: Theme.Figure) { Color = Theme.AccentDeep, MaxLines = 1 };
    private readonly Label projectTypeText = new(style: Theme.Heading) { MaxLines = 1 };
    private readonly Label dateText = new(style: Theme.Note) { MaxLines = 1 };
    private readonly Label timeText = new(style: Theme.Note) { MaxLines = 1 };
    private readonly Fact groundNameText = new("场地"), carNameText = new("车辆"), totalTimeText = new("时长");
    private readonly Fact wrongProjectText = new("错误项目"), viewersText = new("观看人数"), likesText = new("点赞数");
    private readonly Label detailWrongProjectText = new();
    private readonly Label faultless = new("本次没有扣分", Theme.Note);
    private readonly AutoResizeText detailFit = new();

    public TrainingRecordDetailData(string title = "实训成绩") : base(title, width: 560)
    {
        detailWrongProjectText.Add(detailFit);
        CloseButton = closeBtn;
        Body.Gap = 16;
        Content =
        [
            new Row(Theme.Gap)
            {
                Padding = (Theme.Padding, Theme.Gap), Radius = Theme.PanelRadius, Background = Theme.Tint,
                Content =
                [
                    new Column(gap: 2)
                    {
                        Width = Length.Fill, Content = [projectTypeText, new Row(Theme.SmallGap) { dateText, timeText }],
                    },
                    scoreText,
                ],
            },
            new Grid(columns: 3, Theme.Gap)
            {
                groundNameText, carNameText, totalTimeText, wrongProjectText, viewersText, likesText,
            },
            new Divider(),
            new Column(gap: 4)
            {
                new Label("扣分详情", Theme.Caption),
                new ScrollView { MaxHeight = 160, Content = [detailWrongProjectText, faultless] }.WithGutter(),
            },
        ];
    }

    public IconButton closeBtn { get; } = new(Icon.Close);

    /// <summary>
    /// Leaves the sheet's own Active alone, so an open sheet stays open and a closed one closed.
    /// DetailWrongProject must not be null, because its length is read.
    /// </summary>
    public void SetText(UserRealRecordDto item)
    {
        dateText.Text = item.Date;
        timeText.Text = item.Time;
        projectTypeText.Text = item.ProjectType;
        groundNameText.Text = item.TrainingGroundName;
        carNameText.Text = item.Numberplate;
        scoreText.Text = $"{item.Score}分";
        totalTimeText.Text = $"{item.TotalTime}分钟";
        wrongProjectText.Text = $"{item.WrongProject}项";
        viewersText.Text = $"{item.Viewers}人";
        likesText.Text = $"{item.Likes}个";
        detailWrongProjectText.Text = item.DetailWrongProject;
        detailWrongProjectText.Active = item.DetailWrongProject.Length > 0;
        // The note needs both an empty detail text and a count of 0. With 2 wrong projects and no
        // detail, both labels are hidden, so the sheet does not claim that nothing was deducted.
        faultless.Active = !detailWrongProjectText.Active && item.WrongProject == 0;
        // Comes after the new text and its visibility are set, so that it does not work from the
        // previous record's.
        detailFit.SetSize();
    }

    /// <summary>Fills the sheet and opens it.</summary>
    public void Show(UserRealRecordDto item)
    {
        SetText(item);
        Active = true;
    }

    /// <summary>Opens it for a simulated practice, which has no audience and ends only through the sheet's buttons.</summary>
    public void ShowPractice(UserRealRecordDto item, string heading, string subheading)
    {
        // Must come first: it writes the record's own project type and date into the two labels
        // that are replaced next.
        Show(item);
        projectTypeText.Text = heading;
        dateText.Text = subheading;
        // Nothing in this class shows these parts again, so a sheet once used for practice keeps
        // them hidden, even through a later Show.
        foreach (var part in (Element[])[timeText, totalTimeText, viewersText, likesText, closeBtn])
            part.Active = false;
    }
}
