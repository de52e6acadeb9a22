/*
 * Passes each switch change on to the car's lamps and to the answer string. OnCreate subscribes
 * Apply first, which puts contradictory switches right and updates the car, and then
 * OnToggleValueChanged, which records the outcome. Both take the panel's switches as the state,
 * and the one thing remembered here is which switch changed last.
 */
namespace Chenglan.Practice;

/// <summary>Keeps the drill's light switches consistent, and writes what is done to them into the answer.</summary>
internal sealed class ToggleChecker(LightSimulation lightSimulation, LightSwitchPanel panel, NightCar car) : Component
{
    private const double FlashSeconds = 0.1;

    /// <summary>The switch that changed last.</summary>
    private LightSwitch lastIndex;

    private string Answer
    {
        get => lightSimulation.lightQuestion_.RightAnswer;
        set => lightSimulation.lightQuestion_.RightAnswer = value;
    }

    /// <summary>Starts an answer from the switches that are on.</summary>
    public void AddLowLightStatus()
    {
        foreach (var number in Enum.GetValues<LightSwitch>().Where(IsOn))
            Add(number);
    }

    /// <summary>
    /// The low beam and the flash keep their numbers when they go off, unless all lights are off,
    /// so a flash that has ended still counts. The low beam's number is therefore taken out
    /// explicitly elsewhere: here once the high beam is recorded, and in Apply for the width lamps.
    /// </summary>
    public void OnToggleValueChanged(LightSwitch number, bool isOn)
    {
        // After a flash the dipped beam comes back by itself, which is not the user's doing.
        if (isOn && lastIndex != LightSwitch.Flash)
        {
            Add(number);
            if (number == LightSwitch.HighBeam)
                Remove(LightSwitch.LowBeam);
        }
        else if (number is not (LightSwitch.LowBeam or LightSwitch.Flash) || IsOn(LightSwitch.AllOff))
        {
            Remove(number);
        }

        lastIndex = number;
    }

    public void SetResetToggle() => panel[LightSwitch.LowBeam].IsOn = true;

    protected override void OnCreate()
    {
        lightSimulation.action = AddLowLightStatus;
        panel.resetToggle.Changed += SetHeadlights;
        foreach (var number in Enum.GetValues<LightSwitch>())
            panel[number].Changed += isOn => Apply(number, isOn);
        // This comes before the answer handlers are attached, so the starting position is applied
        // but not recorded.
        panel[LightSwitch.AllOff].IsOn = true;

        // A switch that was put straight back counts as it stands, not as it was pressed.
        foreach (var number in Enum.GetValues<LightSwitch>())
            panel[number].Changed += _ => OnToggleValueChanged(number, IsOn(number));
    }

    private bool IsOn(LightSwitch number) => panel[number].IsOn;

    private void Add(LightSwitch number) => Answer += $",{number:D}";

    /// <summary>
    /// Takes out the digits wherever they stand and leaves the comma: ",1,3" without 1 becomes
    /// ",,3". It relies on one-digit numbers, as a 1 would also be cut out of 12.
    /// </summary>
    private void Remove(LightSwitch number) => Answer = Answer.Replace($"{number:D}", "");

    private void Apply(LightSwitch number, bool isOn)
    {
        switch (number)
        {
            case LightSwitch.AllOff when isOn:
                TurnBelowHeadlights(LightSwitchPanel.OffAngle);
                break;
            case LightSwitch.WidthLamps when isOn:
                TurnBelowHeadlights(LightSwitchPanel.WidthAngle);
                Remove(LightSwitch.LowBeam);
                break;
            // While the hazard lights are on, a turn switch leaves the car's lamps alone, so both
            // sides go on blinking.
            case LightSwitch.RightTurn when !IsOn(LightSwitch.Hazard):
                car.rightLightToggle.IsOn = isOn;
                break;
            case LightSwitch.LeftTurn when !IsOn(LightSwitch.Hazard):
                car.leftLightToggle.IsOn = isOn;
                break;
            case LightSwitch.Hazard:
                car.leftLightToggle.IsOn = car.rightLightToggle.IsOn = isOn;
                break;
            case LightSwitch.Flash when isOn:
                After(FlashSeconds, SetResetToggle);
                break;
            // A dipped beam does not stay on with all lights off, even when the timer after a
            // flash asks for it.
            case LightSwitch.LowBeam when IsOn(LightSwitch.AllOff):
                panel[LightSwitch.LowBeam].IsOn = false;
                break;
        }

        // The switches are read again here, since the case above may have changed them. A flash
        // looks like full beam on the road.
        var isFullBeam = IsOn(LightSwitch.HighBeam) || IsOn(LightSwitch.Flash);
        car.ShowLamps(widthLamps: !IsOn(LightSwitch.AllOff), IsOn(LightSwitch.LowBeam), isFullBeam);
    }

    private void TurnBelowHeadlights(float angle)
    {
        panel.xuanNiuObj.Angle = angle;
        panel[LightSwitch.HighBeam].IsOn = false;
        panel[LightSwitch.LowBeam].IsOn = false;
    }

    private void SetHeadlights(bool isOn)
    {
        // Headlights need one beam on, so the group allows none only below them, where
        // TurnBelowHeadlights has to put the beams out.
        panel.Beams.AllowsNone = !isOn;
        if (!isOn)
            return;

        panel.xuanNiuObj.Angle = LightSwitchPanel.HeadlightAngle;
        if (!IsOn(LightSwitch.HighBeam))
            panel[LightSwitch.LowBeam].IsOn = true;
    }
}
