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
    public readonly ListView lineScroll = new("这个科目暂无线路", Icon.Map) { Height = 328 };
    public readonly Label lineHint = new(style: Theme.Note);
    public readonly TextButton joinLiveRoomBtn = new("仅观看", Icon.Eye);
    public readonly TintedButton studyConfirmBtn = new("学习模式");
    public readonly PrimaryButton ExamTrainingConfirmBtn = new("考试训练") { Interactable = false };

    public ScanLayout()
    {
        Width = Height = Length.Fill;
        Content =
        [
            scanObj = new Page("扫码练车")
            {
                Active = false,
                Content =
                [
                    viewfinder,
                    new Card(Theme.Margin)
                    {
                        Width = 320,
                        Content =
                        [
                            new Label("三步开始练车", Theme.Heading),
                            Step(Icon.Scan, "扫描二维码", "上车后，把车内的二维码对准摄像头。"),
                            Step(Icon.Map, "选择科目和线路", "科目二可以选多条线路，科目三每次选一条。"),
                            Step(Icon.Wheel, "开始实训", "选择考试训练或学习模式，随即进入实训画面。"),
                        ],
                    },
                ],
            },
            subjectSelectObj = new Dialog("选择科目") { CloseButton = new(Icon.Close), Content = [subject1Btn, subject2Btn] },
            lineSelectObj = new Dialog("", width: 480)
            {
                CloseButton = new(Icon.Close),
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

    private static Row Step(Icon icon, string title, string text) => new(Theme.Gap)
    {
        Align = Align.Start,
        Content =
        [
            new Stack
            {
                Padding = 10, Radius = Theme.ControlRadius, Background = Theme.Tint,
                Content = [new IconView(icon) { Color = Theme.AccentDeep }],
            },
            new Column(gap: 2) { Width = Length.Fill, Content = [new Label(title, Theme.Strong), new Label(text, Theme.Caption)] },
        ],
    };
}
