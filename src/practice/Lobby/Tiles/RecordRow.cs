/*
 * Shows a practice record as a row of labels that opens its details when pressed. Columns drives
 * both the rows and Header, so a column added, moved or resized there changes in both at once.
 */
namespace Chenglan.Practice;

/// <summary>One simulated practice in the table of records (模拟记录数据).</summary>
internal sealed class RecordRow : PanelButton
{

    private static readonly (string Name, float Share, Func<UserRealRecordDto, string> Text)[] Columns =
    [
        ("日期", 3, record => record.Date),
        ("时间段", 4, record => record.Time),
        ("时长", 2, record => $"{record.TotalTime}分钟"),
        ("场地", 5, record => record.TrainingGroundName),
        ("车辆", 3, record => record.Numberplate),
        ("错误项目", 2, record => $"{record.WrongProject}项"),
    ];

    public RecordRow(UserRealRecordDto record, Action open)
    {
        Name = "模拟记录数据";
        Height = 56;
        Clicked += open;
        Content =
        [
            .. Columns.Select(column =>
                new Label(column.Text(record)) { Name = column.Name, Width = Length.Share(column.Share), MaxLines = 1 }),
            IconView.Chevron(),
        ];
    }

    /// <summary>
    /// Rows end in a chevron that the header lacks. The larger padding on the right makes up for
    /// its width and the gap before it, so that the shares divide the same width and the columns
    /// line up.
    /// </summary>
    public static Row Header() => new(Theme.Gap)
    {
        Padding = new Insets(Left: Theme.Gap, Right: 2 * Theme.Gap + IconView.ChevronSize),
        Content = Columns.Select(column => new Label(column.Name, Theme.Caption) { Width = Length.Share(column.Share) }),
    };
}
