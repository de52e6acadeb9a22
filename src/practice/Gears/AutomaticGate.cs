/*
 * Stacks four slots in one toggle group and floats a frame over them as the lever. AutomaticGears,
 * added last, hooks the slots' clicks and moves the frame; a slot is switched on only when the
 * slide ends.
 */
namespace Chenglan.Practice;

/// <summary>The automatic gearbox's four positions, and the lever that slides over them.</summary>
public sealed class AutomaticGate : HudPanel
{
    /// <summary>
    /// Slots and lever share this size, so the frame fits round a slot.
    /// </summary>
    private const float Side = 48;

    public readonly GearSlot P_Toggle, R_Toggle, N_Toggle, D_Toggle;
    /// <summary>
    /// Its margin equals the panel's padding, which rests it on P at offset zero.
    /// </summary>
    public readonly Element GearLever = new Lever { Floating = true, Margin = Theme.SmallGap, Width = Side, Height = Side };

    private readonly ToggleGroup group = new();

    public AutomaticGate()
    {
        Padding = Theme.SmallGap;
        Content =
        [
            P_Toggle = Position("P", GearCode.AutoPark, Key.P),
            R_Toggle = Position("R", GearCode.AutoReverse, Key.R),
            N_Toggle = Position("N", GearCode.AutoNeutral, Key.N),
            D_Toggle = Position("D", GearCode.AutoDrive, Key.D1),
            GearLever,
        ];
        Add(new AutomaticGears(this));
    }

    /// <summary>
    /// D answers to the digit key 1, which GearSlot prints under the name because the two differ.
    /// </summary>
    private GearSlot Position(string name, int gear, Key key) => new(name, gear, key) { Height = Side, Group = group };

    /// <summary>A frame round the position at which the lever stands.</summary>
    private sealed class Lever : Element
    {
        protected override void Paint(Painter painter) => painter.Outline(Area, Theme.ControlRadius, Theme.Caution, width: 2);
    }
}
