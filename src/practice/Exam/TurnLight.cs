/*
 * Turns clicks on three dashboard icons into one shared mode, CTL, which the base class also works
 * from. Press changes the mode and the sound, Blink follows the base's rhythm, and both end in
 * ShowIcons so that icons and lamps agree.
 */
namespace Chenglan.Practice;

/// <summary>The exam car's indicators and hazard lights. A press switches a mode on or off; its icon blinks along.</summary>
public sealed class TurnLight(Node car, SignalLamp Img_L, SignalLamp Img_R, SignalLamp Img_E)
    : Blinker(car, VehicleParts.ExamLeftTurnLamps, VehicleParts.ExamRightTurnLamps)
{
    // The icons' opacity.
    private const float colorHide = 0.7f, colorShow = 1;

    public void SetLeft() => Press(CarTurnLight.Left);

    public void SetRight() => Press(CarTurnLight.Right);

    public void SetExigency() => Press(CarTurnLight.Emergency);

    protected override void OnCreate()
    {
        Img_L.Clicked += SetLeft;
        Img_R.Clicked += SetRight;
        Img_E.Clicked += SetExigency;
        ShowIcons();
    }

    protected override void Blink()
    {
        // The base goes first, so that the icons copy the lamps as this blink leaves them.
        base.Blink();
        ShowIcons();
    }

    private void Press(CarTurnLight mode)
    {
        // Pressing the current mode again turns it off; pressing another replaces it directly, so
        // Left then Right gives Right.
        CTL = CTL == mode ? CarTurnLight.Off : mode;
        if (CTL == CarTurnLight.Off)
            StopAudio();
        else
            PlayAudio();
        ShowIcons();
    }

    private void ShowIcons()
    {
        Show(Img_L, CarTurnLight.Left, IsLeftLit);
        Show(Img_R, CarTurnLight.Right, IsRightLit);
        Show(Img_E, CarTurnLight.Emergency, IsLeftLit && IsRightLit);
    }

    private void Show(SignalLamp icon, CarTurnLight mode, bool isLit)
    {
        // Emergency marks all three icons as on, while Left marks only its own.
        icon.IsOn = CTL == mode || CTL == CarTurnLight.Emergency;
        icon.IsDimmed = !isLit;
        icon.Opacity = isLit ? colorShow : colorHide;
    }
}
