/*
 * Builds the controls over a course and hands them out as fields; Course, MyGameManager and the
 * detectors give them their behaviour. The mode decides only what is shown: score and time on a
 * judged course, the lesson card where there are lessons. The labels exist in the other modes too,
 * so Car_Information can write the score without asking which mode it is in.
 */
namespace Chenglan.Practice;

/// <summary>The screen over a course: score and time, the views, the driving controls, and the two panels.</summary>
public sealed class CourseLayout : DriverLayout
{
    public readonly Label textScore = new(style: Theme.Strong);
    /// <summary>
    /// Starts with the same text that a detector puts back when it starts and when it is destroyed,
    /// so the display reads alike before, between and after items.
    /// </summary>
    public readonly Label textTimer = new(Detector.NoTime, Theme.Strong) { MinWidth = 80 };
    public readonly LightToggle Img_L = new(Icon.TurnLeft, "左转", Key.Q);
    public readonly LightToggle Img_R = new(Icon.TurnRight, "右转", Key.E);
    public readonly LightToggle Img_E = new(Icon.Hazard, "警示") { LitColor = Theme.Fault };
    public readonly PromptLine prompt = new();
    public readonly LessonCard lesson = new();
    public readonly ExitButtons exits = new(new TintedButton("重新开始", Icon.Refresh));
    /// <summary>
    /// Assigned in the constructor because it takes the buttons of exits, and a field initializer
    /// cannot read another instance field.
    /// </summary>
    public readonly PausePanel gameState;
    public readonly ResultPanel GameSettlement = new();
    public readonly DrivingControls controls;

    private readonly HudToggle mirrorBtn = new(Icon.Mirror) { IsOn = true };
    private readonly HudBar hint = new() { new Label("按 1 挂 D 挡，按空格松开手刹即可起步"), new GoneOnceMoving() };

    public CourseLayout(CourseMode mode) : base("GUICanvas", order: -1)
    {
        // The gearbox is automatic, so the clutch is hidden. The three light toggles are the same
        // objects that Course passes to TurnLight.
        controls = new(Socket.CarGearType.Automatic, Img_L, Img_R, Img_E) { clutch = { Active = false } };
        lesson.Active = mode.HasLessons;
        var title = new Label(mode.Title);
        With = [new Camera_ViewportMirror(mirrorBtn, mirrors)];
        Content =
        [
            new Element { Tag = DraggedCamera.PanelTag, Width = Length.Fill, Height = Length.Fill, CatchesPointer = true },
            Overhead(
                status: mode.IsJudged ? [title, textScore, textTimer] : [title],
                tools: [changeCameraBtn, mapBtn, mirrorBtn],
                notes: lesson),
            Announcements(hint, prompt),
            controls,
            GameSettlement,
            gameState = new(exits.restartBtn, exits.menuBtn, exits.homeBtn),
        ];
    }

    /// <summary>What goes when the exam is over.</summary>
    public IEnumerable<Node> GUI_hide => [controls, hint, prompt];
}
