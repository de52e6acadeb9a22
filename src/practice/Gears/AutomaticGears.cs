namespace Chenglan.Practice;

/// <summary>The automatic lever. A choice counts at once, but the gear bites only when the lever has arrived.</summary>
public sealed class AutomaticGears(AutomaticGate gate) : DrivingControl
{
    /// <summary>The seconds that a move takes.</summary>
    public const float Sleep = 1;

    private bool flag; // a move is under way

    /// <summary>The lever's positions; Default is where it rests until it is first moved.</summary>
    public enum currentGears { Default, P, R, N, D }

    public currentGears gears { get; private set; }

    private GearSlot Chosen => gears switch
    {
        currentGears.R => gate.R_Toggle,
        currentGears.N => gate.N_Toggle,
        currentGears.D => gate.D_Toggle,
        _ => gate.P_Toggle,
    };

    public void P() => Move(currentGears.P);

    public void R() => Move(currentGears.R);

    public void N() => Move(currentGears.N);

    public void D() => Move(currentGears.D);

    /// <summary>The lever has arrived.</summary>
    public void Fun()
    {
        flag = false;
        SetTextColor();
    }

    public void SetTextColor()
    {
        Chosen.IsOn = true;
        drivingKernel.EngageGear();
    }

    protected override void OnStart()
    {
        gate.P_Toggle.Select = P;
        gate.R_Toggle.Select = R;
        gate.N_Toggle.Select = N;
        gate.D_Toggle.Select = D;
        gate.P_Toggle.IsOn = true;
    }

    private void Move(currentGears to)
    {
        if (flag)
            return;
        gears = to;
        flag = true;
        Run(Slide());
    }

    private IEnumerable<Wait> Slide()
    {
        var lever = gate.GearLever;
        var way = Chosen.Centre.Y - gate.P_Toggle.Centre.Y;
        yield return Wait.For(Tween(lever.Offset.Y, way, Sleep, y => lever.Offset = new Vector2(0, y)));
        Fun();
    }
}
