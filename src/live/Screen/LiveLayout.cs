/*
 * Builds the live screen's tree once, in its constructor, and leaves the parts for other
 * components to drive. LiveInstruments writes the readings, TrainingSeat shows and hides the
 * buttons that depend on the user's seat, and TrainingResult fills the result sheet. The private
 * factories shape the chips, counters and pills that the constructor places in the bars.
 */
namespace Chenglan.Live;

/// <summary>The live screen's elements.</summary>
internal sealed class LiveLayout : CarViewLayout
{
    public readonly TrainingHeader header = new();
    public readonly Label peopleCount = new("0人", Theme.Small), liveRoomLikeCountText = new("0个", Theme.Small);
    public readonly Label userLikeCountText = new("0/10");
    public readonly SignalOrPositionImage signalImage = new(Icon.Signal, "信号");
    public readonly SignalOrPositionImage fPositionImage = new(Icon.Satellite, "前"), bPositionImage = new(Icon.Satellite, "后");
    public readonly InstrumentBar instruments = new(Mirror);
    public readonly ChatLayout comments = new();
    public readonly TalkingPanel talking = new();

    /// <summary>
    /// Assigned inside the constructor, where each pill is built around its caption and placed in
    /// its bar in one expression.
    /// </summary>
    public readonly PanelButton likeBtn, getDownBtn;
    public readonly HudButton voiceBtn = new(Icon.Microphone);
    public readonly HudButton settingBtn = new(Icon.Settings);

    public readonly PrimaryButton playBackBtn = new("查看回放", Icon.Play);
    public readonly TrainingRecordDetailData trainingResults;
    public readonly ConfirmDialog getDownObj = new("下车后本次实训将结束，确定下车吗？", confirm: "确定下车");
    public readonly TipDialog carOffLineObj = new("当前车辆已下线。", ok: "返回首页");
    public readonly TipDialog cocahOnClickGetDownBtnObd = new("教练已结束本次实训。");

    public LiveLayout() : base("UI", order: 1)
    {
        Header.Add(header);
        Subheader.Add(Chip(Counter(Icon.Eye, peopleCount), Counter(Icon.Heart, liveRoomLikeCountText)));
        Subheader.Add(Chip(signalImage, fPositionImage, bPositionImage));
        Corner.Add(comments);
        Actions.Add([talking, getDownBtn = Pill(Icon.Logout, new Label("下车", Theme.Strong))]);
        Tools.Add([likeBtn = Pill(Icon.Heart, userLikeCountText), voiceBtn, settingBtn]);
        Foot.Add(instruments);
        // The sheet brings no buttons of its own; the one given here leads to the replay, and
        // TrainingResult handles its click.
        trainingResults = new TrainingRecordDetailData { Buttons = [playBackBtn] };
        Content = [trainingResults, getDownObj, carOffLineObj, cocahOnClickGetDownBtnObd];
        // Hidden until a server reply makes TrainingSeat show it, for example a seat role of
        // trainee or coach.
        getDownBtn.Active = false;
        getDownBtn.Background = Theme.Accent;
    }

    public Button getDownBackBtn => getDownObj.Confirm;

    public Button carOffLineBtn => carOffLineObj.Ok;

    /// <summary>What does not apply to a drone: the car's instruments, and the mirrors of the driver's view.</summary>
    public IEnumerable<Node> isWuRenJiUi => [instruments, .. Mirrors.Children];

    /// <summary>
    /// For the clutch signalOBD is ignored; every other signal hands both values to its sensor. It
    /// is static so that the field initializer of instruments can pass it on.
    /// </summary>
    private static Component Mirror(CarSignal signal, CarSignalOBD signalOBD) =>
        signal == CarSignal.clutch ? new CarSingalSensor(signal) : new CarSingalSensorOBD(signal, signalOBD);

    private static HudBar Chip(params Element[] content) =>
        new() { MinHeight = 32, Padding = (Theme.Gap, 0), Radius = Theme.ControlRadius, Content = content };

    private static Row Counter(Icon icon, Label count) => new(gap: 4) { new IconView(icon, 18) { IsMuted = true }, count };

    /// <summary>
    /// The caption remains the caller's own label, so a count such as userLikeCountText can change
    /// later without rebuilding the button.
    /// </summary>
    private static PanelButton Pill(Icon icon, Label caption) => new()
    {
        Height = Theme.HudButtonSize,
        Padding = (16, 0),
        Gap = 6,
        Radius = Theme.Round,
        Background = Theme.Hud,
        Ink = Theme.HudInk,
        Content = [new IconView(icon), caption],
    };
}
