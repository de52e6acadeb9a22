namespace Chenglan.Practice;

/// <summary>The screen over a course: score and time, the views, the driving controls, and the two panels.</summary>
public sealed class CourseLayout : Canvas
{
    private const float MirrorWidth = 224, MirrorHeight = 136, PlanSize = 192;
    private const float HintSeconds = 8;

    public readonly HudButton pauseBtn = new(Icon.Pause);
    public readonly HudButton changeCameraBtn = new(Icon.Video) { Name = ScreenParts.SwitchView };
    public readonly Label textScore = new(style: Theme.Strong);
    public readonly Label textTimer = new(Detector.NoTime, Theme.Strong) { MinWidth = 80 };
    public readonly LightToggle Img_L = new(Icon.TurnLeft, "左转", Key.Q);
    public readonly LightToggle Img_R = new(Icon.TurnRight, "右转", Key.E);
    public readonly LightToggle Img_E = new(Icon.Hazard, "警示");
    public readonly PromptLine prompt = new();
    public readonly LessonCard lesson = new();
    public readonly CoursePausePanel gameState = new();
    public readonly ResultPanel GameSettlement = new();
    public readonly DrivingControls controls;

    private readonly HudToggle mirrorBtn = new(Icon.Mirror) { IsOn = true }, mapBtn = new(Icon.Map) { IsOn = true };
    private readonly HudPicture leftMirror = Mirror(ScreenParts.LeftMirror), rightMirror = Mirror(ScreenParts.RightMirror);
    private readonly HudPicture plan = new() { Name = ScreenParts.TopView, Width = PlanSize, Height = PlanSize };
    private readonly HudBar hint = new() { new Label("按 1 挂 D 挡，按空格松开手刹即可起步"), new DestroyObj(HintSeconds) };

    public CourseLayout(CourseMode mode) : base("GUICanvas", order: -1)
    {
        controls = new(Socket.CarGearType.Automatic, Img_L, Img_R, Img_E);
        controls.clutch.Active = false;
        lesson.Active = mode.HasLessons;
        textScore.Active = textTimer.Active = mode.IsJudged;
        With =
        [
            new Camera_ViewportMirror(mirrorBtn, leftMirror),
            new Camera_ViewportMirror(mirrorBtn, rightMirror),
            new Camera_ViewportMirror(mapBtn, plan),
        ];
        Content =
        [
            new Element { Tag = DraggedCamera.PanelTag, Width = Length.Fill, Height = Length.Fill, CatchesPointer = true },
            new Column(Theme.Gap)
            {
                Anchor = Anchor.TopLeft, Align = Align.Start, Margin = Theme.Margin,
                Content =
                [
                    new Row(Theme.Gap) { pauseBtn, new HudBar(Theme.Padding) { new Label(mode.Title), textScore, textTimer } },
                    leftMirror,
                    lesson,
                ],
            },
            new Column(Theme.Gap)
            {
                Anchor = Anchor.TopRight, Align = Align.End, Margin = Theme.Margin,
                Content = [new Row(Theme.Gap) { changeCameraBtn, mirrorBtn, mapBtn }, rightMirror, plan],
            },
            new Column(Theme.Gap) { Anchor = Anchor.Top, Align = Align.Center, Margin = Theme.Margin, Content = [hint, prompt] },
            controls,
            GameSettlement,
            gameState,
        ];
    }

    /// <summary>What goes when the exam is over.</summary>
    public IEnumerable<Node> GUI_hide => [controls, hint, prompt];

    private static HudPicture Mirror(string name) => new() { Name = name, Width = MirrorWidth, Height = MirrorHeight };
}
