namespace Chenglan.Home;

/// <summary>Shows its node while a toggle is on, or while it is off. It begins by announcing the toggle as off.</summary>
public sealed class ToggleObjectVisibility(Toggle toggle, bool isReverse = false) : Component
{
    protected override void OnCreate()
    {
        toggle.Changed += ToggleObject;
        toggle.Announce(false);
    }

    protected override void OnDestroy() => toggle.Changed -= ToggleObject;

    private void ToggleObject(bool isOn) => Node.Active = isOn != isReverse;
}
