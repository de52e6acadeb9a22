namespace Chenglan.Live;

/// <summary>The scanner's page, and the dialogs that follow a scan.</summary>
internal sealed class ScanLayout : Stack
{
    public readonly Page scanObj;
    public readonly Viewfinder viewfinder = new();

    public readonly TipDialog errorInformationObj = new();
    public readonly ConfirmDialog confirmObj = new("上一位用户还没有结束实训，确定要接替上车吗？", confirm: "确定上车");
    public readonly ConfirmDialog repeatConfirmObj = new("这辆车上的实训仍在进行，要重新选择实训内容吗？", confirm: "重新选择", cancel: "进入直播间")
    {
        CloseButton = new(Icon.Close),
    };

    public readonly Dialog subjectSelectObj, lineSelectObj;
    public readonly MenuRow subject1Btn = new(Icon.Flag, "科目二", "场地驾驶技能"), subject2Btn = new(Icon.Map, "科目三", "道路驾驶技能");
    public readonly ListView lineScroll = new("这个科目暂无线路", Icon.Map) { Height = Length.Fit, MaxHeight = 320 };
    public readonly Label lineHint = new(style: Theme.Note);
    public readonly IconButton closeBtn = new(Icon.Close);
    public readonly TextButton joinLiveRoomBtn = new("仅观看", Icon.Eye);
    public readonly TintedButton studyConfirmBtn = new("学习模式");
    public readonly PrimaryButton ExamTrainingConfirmBtn = new("考试训练") { Interactable = false };

    public ScanLayout()
    {
        Width = Height = Length.Fill;
        Content =
        [
            scanObj = new Subpage("扫码练车")
            {
                new Column(Theme.Margin) { Width = Length.Fill, Content = [viewfinder, Steps()] },
            },
            subjectSelectObj = new Dialog("选择科目") { CloseButton = new(Icon.Close), Content = [subject1Btn, subject2Btn] },
            lineSelectObj = new Dialog("", width: 480)
            {
                CloseButton = closeBtn,
                Content = [lineHint, lineScroll],
                Buttons = [joinLiveRoomBtn, new Spacer(), studyConfirmBtn, ExamTrainingConfirmBtn],
            },
            confirmObj,
            repeatConfirmObj,
            errorInformationObj,
        ];
        subject1Btn.Background = subject2Btn.Background = Theme.Page;
    }

    public Label lineSelectText => lineSelectObj.Title;

    private static Card Steps() => new()
    {
        new Grid(columns: 3, Theme.Margin)
        {
            Step(Icon.Scan, "1. 扫描二维码", "把车内的二维码对准摄像头"),
            Step(Icon.Map, "2. 选择科目和线路", "科目二可多选，科目三选一条"),
            Step(Icon.Wheel, "3. 开始实训", "考试训练，或学习模式"),
        },
    };

    private static Row Step(Icon icon, string title, string text) => new(Theme.Gap)
    {
        Content =
        [
            new Stack
            {
                Padding = 10, Radius = Theme.ControlRadius, Background = Theme.Tint,
                Content = [new IconView(icon) { Color = Theme.AccentDeep }],
            },
            new Column(gap: 2) { new Label(title, Theme.Strong), new Label(text, Theme.Caption) },
        ],
    };
}
