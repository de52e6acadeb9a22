namespace Chenglan.Practice;

/// <summary>Walks a user through the controls, once on each device: pressing the control in the spotlight moves it on.</summary>
/// <param name="pedals">They rest until the guide ends, as a press that it passes on is never released.</param>
public sealed class Guide(IReadOnlyList<GuideStep> steps, params Pedal[] pedals) : Component
{
    private const float SmoothingSeconds = 0.3f;

    private readonly GuideLayout view = new();
    private int index;
    private float diameter; // the radius that the spotlight closes to
    private float current, yVelocity;

    public static bool IsCompleted =>
        Socket.instance is { userIdStr: { Length: > 0 } user } && Platform.Store.GetString(user) == user;

    private EventPermeate Permeate => field ??= view.mask.Attach(new EventPermeate(view.mask));

    public void MaskGuide(Element target)
    {
        Permeate.target = target;
        Aim(target);
        var size = view.mask.Size;
        current = MathF.Max(current, Vector2.Max(view.mask._Center, size - view.mask._Center).Length());
        view.mask._Silder = current;
    }

    public void OnChangeGuid(object[] obj)
    {
        if (++index < steps.Count)
            ShowStep();
        else
            JumpGuide();
    }

    public void JumpGuide()
    {
        Enabled = false;
        view.Active = false;
        Platform.Store.Set(Socket.instance.userIdStr, Socket.instance.userIdStr);
        foreach (var pedal in pedals)
            pedal.Interactable = true;

        // Lifts the finger from all that the guide has pressed, the steering wheel among them.
        foreach (var step in steps.Take(index))
            step.Target.Pointer.Release(new PointerEvent(Input.MouseFinger, step.Target.Centre));
    }

    /// <summary>A point of the window, as the canvas measures it.</summary>
    public static Vector2 WordToCanvasPos(Canvas canvas, Vector2 world) => canvas.ToLocal(world);

    protected override void OnCreate() => Enabled = !IsCompleted;

    protected override void OnStart()
    {
        Node.Add(view);
        view.guideButton.Clicked += JumpGuide;
        foreach (var pedal in pedals)
            pedal.Interactable = false;
        Singleton<MessageCenter>.Instance.AddListerner(MessageCenter.TargetPressed, OnChangeGuid);
        ShowStep();
    }

    protected override void OnFrame()
    {
        // The window may have changed its size.
        Aim(steps[index].Target);
        current = Motion.Settle(current, diameter, ref yVelocity, SmoothingSeconds, Clock.Delta);
        view.mask._Silder = current;
    }

    protected override void OnDestroy() => Singleton<MessageCenter>.Instance.RemoveListerner(MessageCenter.TargetPressed);

    private void ShowStep()
    {
        view.Show(steps[index], index, steps.Count);
        MaskGuide(steps[index].Target);
    }

    private void Aim(Element target)
    {
        diameter = target.Size.Length() / 2;
        view.PointAt(WordToCanvasPos(view, target.Centre), diameter);
    }
}
