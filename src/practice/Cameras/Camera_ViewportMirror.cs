namespace Chenglan.Practice;

/// <summary>Shows a viewport while a toggle is on.</summary>
public sealed class Camera_ViewportMirror(Toggle toggle, Node ControlObject) : Component
{
    protected override void OnCreate()
    {
        ControlObject.Active = toggle.IsOn;
        toggle.Changed += isOn => ControlObject.Active = isOn;
    }
}
