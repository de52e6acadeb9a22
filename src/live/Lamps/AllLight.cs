/*
 * Lights sets of lamps found by name below a vehicle's model, and turns the two turn signals into
 * one blinking state, CTL, which the base class blinks. The setters record each side in a flag;
 * StartBlinking and Blink compare the flags to choose between one side and the hazard lights. The
 * screen's toggles are held only between ShowOnScreen(true) and ShowOnScreen(false), and are null
 * otherwise, so code that writes them must allow for null.
 */
namespace Chenglan.Live;

/// <summary>
/// Switches a vehicle's lamps and blinks its turn signals. The "Beam" setters are for signals that a car reports, the plain
/// ones for the simulator's switches.
/// </summary>
public sealed class AllLight : Blinker
{
    private readonly LampSet highBeams, lowBeams, fogLamps, widthLamps, stopLamps;
    private Toggle? emergencyDeng, zuoZhuanDeng, youZhuanDeng, shiKuanDeng;
    /// <summary>
    /// What was last set for each side. SetExigency does not write them itself, so the hazard
    /// lights can blink while both are false.
    /// </summary>
    private bool left, right;

    /// <param name="model">Has the lamps somewhere below it.</param>
    public AllLight(Node model) : base(model, VehicleParts.LeftTurnLamps, VehicleParts.RightTurnLamps)
    {
        LampSet Dark(IEnumerable<string> names) => new(model, names) { IsLit = false };
        highBeams = Dark(VehicleParts.HighBeams);
        lowBeams = Dark(VehicleParts.LowBeams);
        fogLamps = Dark(VehicleParts.FogLamps);
        widthLamps = Dark(VehicleParts.WidthLamps);
        stopLamps = Dark(VehicleParts.StopLamps);
    }

    private static bool InSimulator => Scene.Name == SceneNames.CarTraining;

    public void OpenHighBeam(bool open) => highBeams.IsLit = open;

    public void OpenLowerBeam(bool open) => lowBeams.IsLit = open;

    public void OpenWidthBeam(bool open) => widthLamps.IsLit = open;

    public void OpenStopBeam(bool open) => stopLamps.IsLit = open;

    public void OpenFogBeam(bool open)
    {
        // The width lamps go on and off with the fog lamps. If the screen's toggle is held, only
        // the toggle is set here, not the lamps.
        fogLamps.IsLit = open;
        if (shiKuanDeng is null)
            OpenWidthBeam(open);
        else
            shiKuanDeng.IsOn = open;
    }

    public void SetLeftBeam(bool open)
    {
        left = open;
        ShowHazard();
        // While the right signal is on, either value gives Emergency. If left has just gone off,
        // the next Blink finds the flags unequal and narrows it to Right.
        CTL = right ? CarTurnLight.Emergency : Blinking(CarTurnLight.Left, open);
    }

    public void SetRightBeam(bool open)
    {
        right = open;
        ShowHazard();
        CTL = left ? CarTurnLight.Emergency : Blinking(CarTurnLight.Right, open);
    }

    public void SetWarningBeam(bool open) => SetExigency(open);

    public void OpenHigh(bool open)
    {
        OpenHighBeam(open);
        shiKuanDeng?.IsOn = open;
    }

    public void OpenLower(bool open)
    {
        OpenLowerBeam(open);
        shiKuanDeng?.IsOn = open;
    }

    public void OpenFog(bool open) => OpenFogBeam(open);

    public void OpenWidth(bool open) => OpenWidthBeam(open);

    public void SetStop(bool open) => OpenStopBeam(open);

    public void SetLeft(bool open)
    {
        left = open;
        CTL = Blinking(CarTurnLight.Left, open);
    }

    public void SetRight(bool open)
    {
        right = open;
        CTL = Blinking(CarTurnLight.Right, open);
    }

    /// <summary>The hazard lights, which lock the two turn switches.</summary>
    public void SetExigency(bool open)
    {
        emergencyDeng?.IsOn = open;
        foreach (var turn in (ReadOnlySpan<Toggle?>)[zuoZhuanDeng, youZhuanDeng])
        {
            turn?.IsOn = false;
            turn?.Interactable = !open;
        }
        // Set last, so that it overrides anything a handler of the toggles above may have written
        // to CTL.
        CTL = Blinking(CarTurnLight.Emergency, open);
    }

    /// <summary>Takes or lets go of the screen's toggles, which speak of the watched vehicle alone.</summary>
    internal void ShowOnScreen(bool shown)
    {
        Toggle? Switch(string name) => shown && InSimulator ? Scene.Find<Toggle>(name) : null;
        // Sought in any scene, as the instrument bar has a hazard lamp too; the other toggles are
        // sought only in the simulator.
        emergencyDeng = shown ? Scene.Find<Toggle>(ScreenParts.Hazard) : null;
        zuoZhuanDeng = Switch(ScreenParts.LeftTurn);
        youZhuanDeng = Switch(ScreenParts.RightTurn);
        shiKuanDeng = Switch(ScreenParts.WidthLamps);
        // Brings a newly found lamp up to date with signals set before it was held.
        ShowHazard();
    }

    protected override void StartBlinking()
    {
        // SetLeft and SetRight each choose their own side even if the other is on; this joins
        // them.
        if (left && right)
            CTL = CarTurnLight.Emergency;
        base.StartBlinking();
    }

    protected override void Blink()
    {
        // Unequal flags mean that one side has ended. Equal ones keep the hazard lights, whether
        // both signals are on or SetExigency alone asked for them.
        if (CTL == CarTurnLight.Emergency && left != right)
            CTL = left ? CarTurnLight.Left : CarTurnLight.Right;
        else
            base.Blink();
    }

    private static CarTurnLight Blinking(CarTurnLight signals, bool open) => open ? signals : CarTurnLight.Off;

    private void ShowHazard()
    {
        // In the simulator this toggle follows SetExigency instead of the two flags.
        if (!InSimulator)
            emergencyDeng?.IsOn = left && right;
    }
}
