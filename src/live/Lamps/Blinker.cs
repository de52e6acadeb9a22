/*
 * Keeps a repeating routine going while CTL names a turn signal, and lets that routine switch the
 * lamps. OnFrame only starts it; each run of Blink works out the next state of both lamp sets from
 * their present state and from CTL, which subclasses set. The ticking is separate: PlayAudio and
 * StopAudio do not look at CTL.
 */
namespace Chenglan.Live;

/// <summary>Blinks the turn signals of a model, and plays their ticking.</summary>
public abstract class Blinker(Node model, IEnumerable<string> leftLamps, IEnumerable<string> rightLamps) : Component
{
    // In seconds.
    private const double FirstBlink = 0.3, Interval = 0.45;

    private readonly LampSet leftTurn = new(model, leftLamps) { IsLit = false };
    private readonly LampSet rightTurn = new(model, rightLamps) { IsLit = false };
    private SoundSource? ticking;
    private Routine? blinking;

    /// <summary>Which turn signals blink.</summary>
    public enum CarTurnLight { Off, Left, Right, Emergency }

    public CarTurnLight CTL { get; protected set; }

    protected bool IsLeftLit => leftTurn.IsLit;

    protected bool IsRightLit => rightTurn.IsLit;

    /// <summary>Starts the ticking of the turn signals.</summary>
    public void PlayAudio()
    {
        ticking ??= Node.Attach(new SoundSource { Loop = true });
        ticking.Play(Game.Assets.Sound("Sounds/Indicator"));
    }

    public void StopAudio() => ticking?.Stop();

    protected override void OnFrame()
    {
        if (CTL != CarTurnLight.Off && blinking is not { IsDone: false })
            StartBlinking();
    }

    protected virtual void StartBlinking() => blinking = Repeat(FirstBlink, Interval, Blink);

    protected virtual void Blink()
    {
        // Emergency must flash both sides together: with left lit and right dark, bothLit is
        // false, so the next blink lights both instead of swapping them.
        var bothLit = leftTurn.IsLit && rightTurn.IsLit;
        (leftTurn.IsLit, rightTurn.IsLit) = CTL switch
        {
            CarTurnLight.Left => (!leftTurn.IsLit, false),
            CarTurnLight.Right => (false, !rightTurn.IsLit),
            CarTurnLight.Emergency => (!bothLit, !bothLit),
            _ => (false, false),
        };
        if (CTL == CarTurnLight.Off)
            blinking?.Stop();
    }
}
