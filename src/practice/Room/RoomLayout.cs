/*
 * Builds the element tree of the practice room and exposes the parts that CarTrainingUiMain wires
 * and switches. The constructor makes the switches first, since the driving controls take them in,
 * then the guide, which points at both, and last the content. The cover and its back button share
 * a canvas of their own, apart from the controls. Dialogs come after it in the content.
 */
namespace Chenglan.Practice;

/// <summary>The practice room's elements: the driving controls along the foot, and all else hanging from the top.</summary>
internal sealed class RoomLayout : DriverLayout
{
    private const int CoverOrder = 2;

    public readonly HudButton projectBtn = new(Icon.Flag), settingBtn = new(Icon.Settings);
    public readonly Label accumulatedTimeText = new();
    public readonly TintedButton endBtn = new("结束练习，查看成绩", Icon.Flag), quitBtn = new("退出房间", Icon.Logout);
    public readonly PausePanel puaseObj;
    public readonly ProjectPanel protjectSelectObj = new();
    public readonly TintedButton leaveBtn = new("离开房间");
    public readonly PrimaryButton againBtn = new("再练一次", Icon.Refresh);
    public readonly TrainingRecordDetailData endObj;

    /// <summary>The way out while the cover is up, for a ground that is slow to come.</summary>
    public readonly HudButton backButton = new(Icon.Back) { Floating = true, Anchor = Anchor.TopLeft, Margin = Theme.Margin };

    public readonly TipDialog unjudgedTip = new("连接曾经中断，本次练习不再评判。您可以继续驾驶，或退出房间后重新进入。", ok: "知道了");

    /// <summary>Holds the first-run guide, which waits until the cover has gone.</summary>
    public readonly Node guide = new() { Active = false };

    private readonly Label roomIdText = new(), projectTypeText = new("模拟练车");

    public RoomLayout(Socket.CarGearType gearType) : base("UI")
    {
        var switches = new RoomSwitches();
        var controls = new DrivingControls(gearType, switches.All);
        // The switches in All wire themselves in their constructor; the clutch and the handbrake
        // belong to the controls and get their sensors here.
        RoomSwitches.Wire(controls);
        // Steps receives this layout half built: puaseObj and endObj are assigned only in Content
        // below and are still null here. A step may use only elements that have an initializer,
        // such as projectBtn.
        var steps = RoomTour.Steps(this, controls, switches, isAutomatic: gearType == Socket.CarGearType.Automatic);
        guide.Add(new Guide(steps, controls.clutch, controls.brake, controls.accelerator));
        mirrors.Name = ScreenParts.MirrorPanel;
        mirrors.Active = false;
        Content =
        [
            Overhead(
                status: [roomIdText, projectTypeText, accumulatedTimeText],
                tools: [projectBtn, changeCameraBtn, mapBtn, settingBtn],
                notes: judge.deductions),
            Announcements(judge.projectNameObj, judge.messages),
            controls,
            guide,
            new Canvas(order: CoverOrder) { loadObj, backButton },
            puaseObj = new(endBtn, quitBtn),
            protjectSelectObj,
            unjudgedTip,
            endObj = new TrainingRecordDetailData("练习成绩") { Buttons = [leaveBtn, againBtn] },
        ];
    }

    public void ShowRoom(SimulateRoomDto room)
    {
        roomIdText.Text = $"房间号:{room.RoomId}";
        // Any other project type keeps the label's initial text, "模拟练车".
        if (room.ProjectType is Subject.Two or Subject.Three)
            projectTypeText.Text = Subject.NameOf(room.ProjectType);
    }
}
