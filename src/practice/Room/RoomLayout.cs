namespace Chenglan.Practice;

/// <summary>The practice room's elements: the driving controls along the foot, and all else hanging from the top.</summary>
internal sealed class RoomLayout : CarViewParts
{
    private const int CoverOrder = 2;
    private const float TopViewSize = 160;

    public readonly HudButton pauseBtn = new(Icon.Pause), projectBtn = new(Icon.Flag), settingBtn = new(Icon.Settings);
    public readonly Label accumulatedTimeText = new();
    public readonly PausePanel puaseObj = new();
    public readonly ProjectPanel protjectSelectObj = new();
    public readonly TintedButton leaveBtn = new("离开房间");
    public readonly PrimaryButton againBtn = new("再练一次", Icon.Refresh);
    public readonly TrainingRecordDetailData endObj;

    /// <summary>Holds the first-run guide, which waits until the cover has gone.</summary>
    public readonly Node guide = new() { Active = false };

    private readonly Label roomIdText = new(), projectTypeText = new("模拟练车");

    public RoomLayout(Socket.CarGearType gearType) : base("UI")
    {
        var switches = new RoomSwitches();
        var controls = new DrivingControls(gearType, switches.All);
        RoomSwitches.Wire(controls);
        var steps = RoomTour.Steps(this, controls, switches, isAutomatic: gearType == Socket.CarGearType.Automatic);
        guide.Add(new Guide(steps, controls.clutch, controls.brake, controls.accelerator));
        var header = new HudBar(Theme.SmallGap) { roomIdText, Dot(), projectTypeText, Dot(), accumulatedTimeText };
        var tools = new Row(Theme.Gap) { projectBtn, changeCameraBtn, mapBtn, settingBtn };
        var mirrors = Apart(Mirror(ScreenParts.LeftMirror), Mirror(ScreenParts.RightMirror));
        (mirrors.Name, mirrors.Active) = (ScreenParts.MirrorPanel, false);
        fushi.Width = fushi.Height = TopViewSize;
        Padding = Theme.Margin;
        Content =
        [
            new Column(Theme.Gap)
            {
                Width = Length.Fill, Anchor = Anchor.Top,
                Content =
                [
                    Apart(new Row(Theme.Gap) { pauseBtn, header }, tools),
                    mirrors,
                    Apart(judge.deductions, fushi),
                ],
            },
            new Column(Theme.Margin)
            {
                Anchor = Anchor.Top, Align = Align.Center, Content = [judge.projectNameObj, judge.messages],
            },
            controls,
            guide,
            new Canvas(order: CoverOrder) { loadObj },
            puaseObj,
            protjectSelectObj,
            endObj = new TrainingRecordDetailData("练习成绩") { Buttons = [leaveBtn, againBtn] },
        ];
    }

    public void ShowRoom(SimulateRoomDto room)
    {
        roomIdText.Text = $"房间号:{room.RoomId}";
        if (room.ProjectType is Subject.Two or Subject.Three)
            projectTypeText.Text = Subject.NameOf(room.ProjectType);
    }

    private static Label Dot() => new("·", Theme.Note);

    private static Row Apart(Element left, Element right) =>
        new() { Align = Align.Start, Content = [left, new Spacer { Height = 0 }, right] };
}
