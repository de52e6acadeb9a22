namespace Chenglan.Practice;

/// <summary>
/// Stops the clock of a drive while a dialog from elsewhere covers its screen, so that the car does not roll on behind it, and
/// lets it go on at the pace it had once none does.
/// </summary>
internal sealed class HeldWhileCovered(Node screen) : Component
{
    private float? heldScale;

    // After every other component, so that a panel that the back key opens in this frame is up by then.
    protected override void OnLateFrame()
    {
        var isCovered = Dialog.IsOpenOver(screen);
        if (isCovered && heldScale is null)
        {
            heldScale = Clock.Scale;
            Clock.Scale = 0;
        }
        else if (!isCovered && heldScale is { } scale)
        {
            heldScale = null;
            Clock.Scale = scale;
        }
    }
}
