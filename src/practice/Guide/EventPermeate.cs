namespace Chenglan.Practice;

/// <summary>Lets a press on a mask through to one element beneath it, and swallows all others.</summary>
public sealed class EventPermeate(Element mask) : Component
{
    public Element? target;

    public void OnPointerDown(PointerEvent data) => PassEvent(data, static (pointer, press) => pointer.Press(press));

    public void PassEvent(PointerEvent data, Action<PointerEvents, PointerEvent> function)
    {
        if (target is null || !Game.Ui.ElementsAt(data.Position).Contains(target))
            return;
        function(target.Pointer, data);
        Singleton<MessageCenter>.Instance.Brocast(MessageCenter.TargetPressed);
    }

    protected override void OnCreate() => mask.Pointer.Down += OnPointerDown;
}
