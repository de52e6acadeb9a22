namespace Chenglan.Practice;

/// <summary>
/// Stops the clock of a drive while it cannot be driven: while any panel covers its screen, its own or one from elsewhere,
/// and, where it needs the server, from the loss of the link until the link is back, whether or not the lost link's panel
/// shows at the moment. Then it lets the drive go on at the pace it had, unless a pace was set meanwhile, as a pause panel's
/// way back does.
/// </summary>
internal sealed class HeldWhileCovered(bool needsLink) : Component
{
    private float? heldScale;

    // After every other component, so that a panel that the back key opens in this frame is up by then.
    protected override void OnLateFrame()
    {
        if (IsAnyPanelOpen() || needsLink && Socket.instance.IsLinkLost)
        {
            if (Clock.Scale != 0 || heldScale is null)
                heldScale = Clock.Scale;
            Clock.Scale = 0;
        }
        else if (heldScale is { } scale)
        {
            heldScale = null;
            if (Clock.Scale == 0)
                Clock.Scale = scale;
        }
    }

    private static bool IsAnyPanelOpen()
    {
        var canvases = Game.Ui.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is Dialog)
                return true;
        }
        return false;
    }
}
