namespace Chenglan.Records;

/// <summary>Holds the replay still while the time slider is held, and seeks to where it is let go.</summary>
public sealed class SliderHandleClick(Slider slider, SimpleMultiThread simpleMultiThread, ReplayPace pace) : Component
{
    private float previousValue; // at the press

    protected override void OnCreate()
    {
        slider.Grabbed += OnPointerDown;
        slider.Released += OnPointerUp;
    }

    private void OnPointerDown()
    {
        previousValue = slider.Value;
        pace.IsHeld = true;
    }

    private void OnPointerUp()
    {
        var milliseconds = (long)Math.Round(slider.Value * 1000.0, MidpointRounding.AwayFromZero);
        if (slider.Value != previousValue)
            simpleMultiThread.OnClickSlider(simpleMultiThread.startTimeLong + milliseconds);
        pace.IsHeld = false;
    }
}
