/*
 * Starts a repeating routine when the pointer goes down and stops it when the pointer lifts,
 * calling OnHold at once and then every 0.1 seconds.
 */
namespace Chenglan.Home;

/// <summary>Repeats an action for as long as its button is held.</summary>
public sealed class HoldButtonDetector : Component
{
    private const double Interval = 0.1;

    private Routine? ticks;

    public Action? OnHold { get; set; }

    public bool isHolding => ticks is { IsDone: false };

    protected override void OnCreate()
    {
        var pointer = ((Element)Node).Pointer;
        pointer.Down += _ => Hold();
        pointer.Up += _ => ticks?.Stop();
    }

    private void Hold()
    {
        // Without this test a second press would replace ticks, and the first routine could no
        // longer be stopped.
        if (!isHolding)
            ticks = Repeat(firstDelay: 0, Interval, () => OnHold?.Invoke());
    }
}
