/*
 * Builds the element tree of the page and exposes the parts that TrainingRecord and
 * ProgressAnalysis fill or listen to. The pass rate and the subject choice stay on top, and below
 * them the tabs switch between the record list and the pair of progress lists. The record's sheet
 * and the download dialogs are siblings of the page within the stack. Requests are made elsewhere;
 * the one behaviour kept here is the switch between tabs.
 */
namespace Chenglan.Records;

/// <summary>The elements of the user's own records: the pass rate over either the record list or the progress lists.</summary>
internal sealed class TrainingRecordLayout : Stack
{
    /// <summary>
    /// Fixed width of the fault list; the progress list beside it takes what is left.
    /// </summary>
    private const float FaultsWidth = 460;

    public readonly Page trainingRecordObj;
    public readonly Tab goTrainingRecordBtn = new("记录列表") { IsOn = true }, goProgressAnalysisBtn = new("进度分析");
    /// <summary>
    /// Subject two starts switched on, so it is the one asked for when the page first opens.
    /// </summary>
    public readonly Segment project2 = new("科目二") { Width = 96, IsOn = true }, project3 = new("科目三") { Width = 96 };
    public readonly Label passingRateText = new("预测通过率", Theme.Title) { Rich = true, MaxLines = 1 };
    public readonly Label count = new(style: Theme.Note), faultsOfText = new(style: Theme.Note) { MaxLines = 1 };
    public readonly ListView userRealRecordScroll = new("这个科目还没有实训记录", Icon.Record);
    public readonly ListView realProjectScroll = new("这个科目还没有练习数据", Icon.Gauge, gap: 4);
    public readonly ListView errorProneStatisticsScroll = new("没有易错项", Icon.Check);
    /// <summary>
    /// Created before the constructor body runs, which puts two of its buttons on the record's
    /// sheet.
    /// </summary>
    public readonly RecordDownloadPanels download = new();
    public readonly TrainingRecordDetailData carRecordTiShiObj;
    public readonly PassRateRing passingRateRing = new();

    public TrainingRecordLayout()
    {
        Width = Height = Length.Fill;
        // The labels and lists passed to Section are the public fields, so text or rows set on
        // them later appear inside these cards.
        var records = Section("实训记录", count, userRealRecordScroll, Length.Fill);
        // Starts inactive to match goTrainingRecordBtn, which starts switched on. Changing one of
        // the two defaults needs the other changed as well.
        var progress = new Row(Theme.Margin)
        {
            Active = false,
            Height = Length.Fill,
            Align = Align.Stretch,
            Content =
            [
                Section("项目进度", new Label("选择项目查看易错项", Theme.Note), realProjectScroll, Length.Fill),
                Section("易错统计", faultsOfText, errorProneStatisticsScroll, FaultsWidth),
            ],
        };
        Content =
        [
            trainingRecordObj = new Subpage("实训记录", new Tabs { goTrainingRecordBtn, goProgressAnalysisBtn })
            {
                Content = [new Column(Theme.Margin) { Width = Length.Fill, Content = [Summary(), records, progress] }],
            },
            carRecordTiShiObj = new TrainingRecordDetailData { Buttons = [download.recordDataBtn, download.playBackBtn] },
            download,
        ];
        // One tab's state decides both parts, so exactly one of them is active after each change.
        goTrainingRecordBtn.Changed += isOn =>
        {
            records.Active = isOn;
            progress.Active = !isOn;
        };
    }

    /// <summary>
    /// Turns a record into a list row; the caller adds it and attaches the click. The fault cell is
    /// made first because its value is coloured after creation: 0 faults show in the good colour, 1
    /// or more in the danger colour.
    /// </summary>
    public static RecordEntry EntryOf(UserRealRecordDto record)
    {
        var faults = RecordEntry.Cell("错误项目", $"{record.WrongProject}项");
        faults.Value.Color = record.WrongProject > 0 ? Theme.Danger : Theme.Good;
        return new RecordEntry(
            "实训记录数据", new(record.Date) { Name = "日期" }, new(record.Time) { Name = "时间段" },
            RecordEntry.Cell("车牌号", record.Numberplate),
            RecordEntry.Cell("科目", record.ProjectType),
            RecordEntry.Cell("时长", $"{record.TotalTime}分钟"),
            faults,
            RecordEntry.Cell("观看人数", $"{record.Viewers}人"),
            RecordEntry.Cell("点赞数", $"{record.Likes}个"));
    }

    /// <summary>
    /// Puts a title and a note over a list. The caller chooses the width, and keeps the note if its
    /// text is to change.
    /// </summary>
    private static Card Section(string title, Label note, ListView list, Length width) => new()
    {
        Width = width,
        Height = Length.Fill,
        Content = [new Row(Theme.Gap) { new Label(title, Theme.Heading), note }, list],
    };

    private Card Summary() => new(Theme.Padding)
    {
        Flow = Flow.Row,
        Align = Align.Center,
        Padding = (Theme.Padding, 16),
        Content =
        [
            passingRateRing,
            new Column { Width = Length.Fill, Content = [passingRateText, new Label("根据本科目的实训成绩估算", Theme.Caption)] },
            new Segmented { project2, project3 },
        ],
    };
}
