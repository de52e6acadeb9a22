namespace Chenglan.Home;

/// <summary>Notes when its button has been held without a break for so many seconds.</summary>
public sealed class LongPressButton(float longPressDuration = 1) : Component
{
    private Routine? wait;

    /// <summary>Stays set until its reader clears it.</summary>
    public bool longPressTriggered { get; set; }

    protected override void OnCreate()
    {
        var pointer = ((Element)Node).Pointer;
        pointer.Down += _ => Press();
        pointer.Up += _ => Release();
    }

    private void Press()
    {
        wait?.Stop();
        wait = After(longPressDuration, () =>
        {
            longPressTriggered = true;
            Log.Info("Long press detected");
        });
    }

    private void Release()
    {
        wait?.Stop();
        if (longPressTriggered)
            Log.Info("Long press released");
    }
}
