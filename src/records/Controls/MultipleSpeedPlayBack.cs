/*
 * Fills the bar's pop-up with one toggle per speed, each of which sets the pace and the bar's
 * label when selected, and lets the bar's own toggle show or hide that pop-up.
 */
namespace Chenglan.Records;

/// <summary>The replay's choice of speed.</summary>
public sealed class MultipleSpeedPlayBack(TimeBar bar, ReplayPace pace) : Component
{
    public const string NormalSpeedText = "倍速";
    private const int NormalIndex = 2;
    private static readonly float[] Speeds = [0.5f, 0.75f, 1, 1.25f, 1.5f, 2];

    protected override void OnCreate()
    {
        bar.multiplSelectTg.Changed += isOn => bar.multipleSelectObj.Active = isOn;
        var toggles = Array.ConvertAll(Speeds, AddToggle);
        // Index 2 is speed 1, so the label starts as NormalSpeedText instead of "1X".
        toggles[NormalIndex].IsOn = true;
    }

    /// <summary>
    /// A pause leaves the scale at 0 and a fast replay at up to 2, so it is set back here.
    /// </summary>
    protected override void OnDestroy() => Clock.Scale = 1;

    private Toggle AddToggle(float speed)
    {
        var toggle = bar.toggles.Add(new Segment(FormattableString.Invariant($"{speed}X")));
        toggle.Clicked += () => bar.multiplSelectTg.IsOn = false;
        toggle.Selected += () =>
        {
            pace.Speed = speed;
            bar.multiplSelectTg.Text = speed == 1 ? NormalSpeedText : toggle.Text;
        };
        return toggle;
    }
}
