namespace Chenglan.Home;

/// <summary>A view of the clock that can be paused without pausing the app.</summary>
public static class TimeManager
{
    public static bool isPaused { get; set; }

    public static float previousTimeScale { get; set; } = 1;

    public static float time { get; set; }

    public static float deltaTime => isPaused ? 0 : Game.Current.Clock.Delta;

    public static float timeScale { get => Game.Current.Clock.Scale; set => Game.Current.Clock.Scale = value; }

    public static void Reset()
    {
        isPaused = false;
        previousTimeScale = 1;
        time = 0;
    }
}
