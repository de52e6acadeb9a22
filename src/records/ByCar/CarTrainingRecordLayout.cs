/*
 * Builds the element tree of the page and holds its parts for CarTrainingRecord, which attaches
 * the handlers and fills the lists. The two cards stand in a subpage; the sheet of one drive and
 * the download panels are laid beside it in the same stack. The static EntryOf methods turn a car
 * or a drive into a list entry without a handler, and the caller adds the click.
 */
namespace Chenglan.Records;

/// <summary>The elements of the records by car: the cars beside the chosen one's drives of a day.</summary>
internal sealed class CarTrainingRecordLayout : Stack
{
    /// <summary>
    /// Assigned inside the constructor's Content, because it is built around the lists and labels.
    /// Their field initializers run before the constructor body, so they exist by then.
    /// </summary>
    public readonly Page carTrainingRecordObj;
    public readonly ListView carScrollView = new("暂无车辆", Icon.Car);
    public readonly ListView dataScrollView = new("这一天没有记录", Icon.Calendar);
    public readonly Segment toDayTg = new("今天"), yesterDayTg = new("昨天"), customDateTg = new("自选");
    public readonly DateField inputField = new();
    public readonly Label dayText = new(style: Theme.Strong), carTrainingDataCount = new(style: Theme.Note);

    /// <summary>The sheet of one drive.</summary>
    public readonly Dialog carTrainingRecordTiShiObj;
    public readonly Label dateText = new(style: Theme.Heading) { MaxLines = 1 }, timeText = new(style: Theme.Note);
    /// <summary>
    /// Used in two places: its two buttons go into the sheet's button row, while the panels
    /// themselves are the last child of the stack.
    /// </summary>
    public readonly RecordDownloadPanels download = new();

    /// <summary>
    /// Fills the width that the day segments and the date field leave in the row, and keeps a long
    /// plate to one line.
    /// </summary>
    private readonly Label plateText = new(style: Theme.Title) { Width = Length.Fill, MaxLines = 1 };
    private readonly Label sheetPlateText = new(style: Theme.Heading) { Color = Theme.AccentDeep, MaxLines = 1 };
    private readonly IconButton closeBtn = new(Icon.Close);

    public CarTrainingRecordLayout()
    {
        Width = Height = Length.Fill;
        Content =
        [
            carTrainingRecordObj = new Subpage("车辆实训记录")
            {
                Content =
                [
                    new Card { Width = Theme.ListWidth, Content = [new Label("选择车辆", Theme.Heading), carScrollView] },
                    new Card
                    {
                        Width = Length.Fill,
                        Content =
                        [
                            new Row(Theme.Gap) { plateText, new Segmented { toDayTg, yesterDayTg, customDateTg }, inputField },
                            new Divider(),
                            new Row(Theme.Gap) { dayText, carTrainingDataCount },
                            dataScrollView,
                        ],
                    },
                ],
            },
            carTrainingRecordTiShiObj = new Dialog("记录详情", width: 460)
            {
                CloseButton = closeBtn,
                Content =
                [
                    new Row(Theme.Gap)
                    {
                        Padding = Theme.Padding, Radius = Theme.PanelRadius, Background = Theme.Tint,
                        Content = [new Column(gap: 2) { Width = Length.Fill, Content = [dateText, timeText] }, sheetPlateText],
                    },
                ],
                Buttons = [download.recordDataBtn, download.playBackBtn],
            },
            download,
        ];
    }

    public static ListRow EntryOf(CarManager car) =>
        new(car.Numberplate, Wording.Dotted(car.Model, car.RealName)) { Name = car.Numberplate };

    // All are of one day, so the time span leads.
    public static Button EntryOf(CarRecordReplayDto drive) =>
        new RecordEntry("车辆实训记录数据", new(drive.TimeStr) { Name = "时间段" }, new(drive.DateStr) { Name = "日期" });

    /// <summary>
    /// Writes the plate above the list and in the sheet together, so the two agree. A sheet that is
    /// reopened after a playback gets its plate only when the car list has arrived and ShowCars has
    /// clicked a car.
    /// </summary>
    public void ShowCar(CarManager car) => plateText.Text = sheetPlateText.Text = car.Numberplate;
}
