namespace Chenglan.Records;

/// <summary>Sets the time scale for all the replay's controls: the chosen speed, unless something holds it still.</summary>
public sealed class ReplayPace
{
    public float Speed { get; set => Apply(ref field, value); } = 1;
    public bool IsPaused { get; set => Apply(ref field, value); }

    /// <summary>The user has hold of the time slider.</summary>
    public bool IsHeld { get; set => Apply(ref field, value); }

    public bool HasEnded { get; set => Apply(ref field, value); }

    private void Apply<T>(ref T state, T value)
    {
        state = value;
        Game.Current.Clock.Scale = IsPaused || IsHeld || HasEnded ? 0 : Speed;
    }
}
