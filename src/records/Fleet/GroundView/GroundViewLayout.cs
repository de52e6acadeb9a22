namespace Chenglan.Records;

/// <summary>What lies over the ground: the cars' marks, a header with the filters, and the list of cars.</summary>
internal sealed class GroundViewLayout : Canvas
{
    public readonly Stack marks = new() { Name = "标记", Width = Length.Fill, Height = Length.Fill };
    public readonly HudButton backButton = new(Icon.Back)
    {
        Tag = MoveCamera.GroundUi,
        Floating = true,
        Anchor = Anchor.TopLeft,
        Margin = Theme.Margin,
    };
    public readonly Label groundName_ = new(style: Theme.Subheading) { MaxLines = 1 };
    public readonly Segment allCountToggle = Filter(), onLineToggle = Filter(), trainingToggle = Filter();
    public readonly HudToggle carListToggle = new(Icon.List) { Tag = MoveCamera.GroundUi, IsOn = true };
    public readonly HudButton resetCamera = new(Icon.Expand) { Tag = MoveCamera.GroundUi };
    public readonly HudPanel backGround;
    public readonly SearchField groundCarSearch = new("搜索车牌或品牌");
    public readonly ListView groundCarScrollRect = new("这个场地暂无车辆", Icon.Car, gap: 4);

    private readonly LoadingOverlay dataLoadObj = new("正在加载场地…") { Background = Theme.Page };
    private readonly EmptyState noCarData = new("暂未收到这个场地的车辆数据", Icon.Signal) { Active = false, Ink = Theme.PageInk };
    private readonly Label groundAllCarCount = new(style: Theme.Caption);

    public GroundViewLayout() : base("场地模式")
    {
        // The way back is over the cover, and the header beside it under the cover.
        var header = new Row(Theme.Gap)
        {
            Margin = new Insets(Left: Theme.HudButtonSize + Theme.Gap),
            Content =
            [
                new HudBar { Tag = MoveCamera.GroundUi, Content = [groundName_, groundAllCarCount] },
                new Spacer(),
                new HudBar
                {
                    Tag = MoveCamera.GroundUi, Padding = (6, 2),
                    Content = [new Choices(gap: 0) { allCountToggle, onLineToggle, trainingToggle }],
                },
                resetCamera,
                carListToggle,
            ],
        };
        backGround = new HudPanel(Theme.SmallGap)
        {
            Tag = MoveCamera.GroundUi,
            Anchor = Anchor.TopRight,
            Width = 220,
            Padding = Theme.Gap,
            Content = [groundCarSearch, groundCarScrollRect],
        };
        Content =
        [
            marks,
            noCarData,
            new Column(Theme.Gap)
            {
                Floating = true, Width = Length.Fill, Height = Length.Fill, Padding = Theme.Margin,
                Content = [header, new Stack { Height = Length.Fill, Content = [backGround] }],
            },
            dataLoadObj,
            backButton,
        ];
        carListToggle.Changed += isOn => backGround.Active = isOn;
    }

    /// <summary>Whether the ground is in sight, neither covered nor waited for in vain.</summary>
    public bool IsGroundShown => !dataLoadObj.Active && !noCarData.Active;

    public void ShowWaiting()
    {
        dataLoadObj.Active = true;
        noCarData.Active = false;
    }

    public void ShowSilence()
    {
        dataLoadObj.Active = false;
        noCarData.Active = true;
    }

    public void ShowGround() => dataLoadObj.Active = noCarData.Active = false;

    public void ShowCounts(CarCounts counts)
    {
        groundAllCarCount.Text = $"共{counts.All}辆";
        allCountToggle.Text = $"全部 {counts.All}";
        onLineToggle.Text = $"在线 {counts.Online}";
        trainingToggle.Text = $"实训中 {counts.Training}";
    }

    private static Segment Filter() => new("") { MinWidth = 84 };
}
