namespace Chenglan.Records;

/// <summary>The items of the lists about a car's online periods.</summary>
internal static class PeriodItems
{
    public static ListRow Period(CarRealRecordDto period) => new()
    {
        Name = "车管练车记录",
        Content =
        [
            Lines(
                Text("日期", period.OnlineDatetime, Theme.Strong),
                Figure(Icon.Clock, "时长", $"{period.TotalTime}分钟"),
                Figure(Icon.Wheel, "练车人数", $"{period.DriversNum}人"),
                Figure(Icon.Eye, "观看人数", $"{period.Viewers}人")),
        ],
    };

    public static PanelButton Trainee(UserRealRecordDto record) => new()
    {
        Name = "车管实训记录",
        Background = Theme.Page,
        Padding = (16, Theme.Gap),
        Content =
        [
            Lines(
                new Row(Theme.SmallGap)
                {
                    Text("人员", record.Name, Theme.Strong),
                    new Badge(record.ProjectType, Tone.Info) { Name = "科目" },
                },
                Text("时间段", record.Time, Theme.Caption),
                Figure(Icon.Clock, "时长", $"{record.TotalTime}分钟"),
                Figure(Icon.Warning, "错误项", $"{record.WrongProject}项")),
            IconView.Chevron(),
        ],
    };

    public static Row Viewer(LiveUserRecordDto viewer, out Avatar avatar) => new(Theme.Gap)
    {
        Name = "人员信息",
        Padding = (0, 4),
        Content =
        [
            avatar = new Avatar(40) { Name = "头像", PersonName = viewer.Name },
            Lines(Text("名字", viewer.Name, Theme.Strong), Figure(Icon.Clock, "时长", $"{viewer.TotalTime}分钟")),
            new Badge(viewer.DrivingProjectType, Tone.Info) { Name = "科目类型", Active = viewer.DrivingProjectType.Length > 0 },
        ],
    };

    private static Column Lines(Element title, params Element[] details) =>
        new(gap: 4) { Width = Length.Fill, Content = [title, new Row(gap: 16) { details }] };

    private static Row Figure(Icon icon, string name, string value) =>
        new(gap: 4) { new IconView(icon, 14) { IsMuted = true }, Text(name, value, Theme.Caption) };

    private static Label Text(string name, string text, TextStyle style) => new(text, style) { Name = name, MaxLines = 1 };
}
