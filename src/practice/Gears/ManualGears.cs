/*
 * Lays out seven slots in a single toggle group, with neutral beside three columns of two. Each
 * slot reports its own gear through GearSlot, so no lever logic is needed here.
 */
namespace Chenglan.Practice;

/// <summary>The manual gearbox's gate: neutral, five gears and reverse, laid out as on a gear knob.</summary>
public sealed class ManualGears : HudBar
{
    private const float SlotWidth = 55, SlotGap = 4;

    private readonly ToggleGroup group = new();

    public ManualGears() : base(SlotGap)
    {
        Padding = Theme.SmallGap;
        Align = Align.Stretch;
        var neutral = Position("空", GearCode.Neutral, Key.N, Key.D0);
        // Neutral starts switched on, so the group has a choice before the first press.
        neutral.IsOn = true;
        Content =
        [
            neutral,
            new Column(SlotGap) { Forward(1), Forward(2) },
            new Column(SlotGap) { Forward(3), Forward(4) },
            new Column(SlotGap) { Forward(5), Position("R", GearCode.Reverse, Key.R) },
        ];
    }

    /// <summary>
    /// The number serves as name, code and key offset: 3 gives "3", code 3 and Key.D3.
    /// </summary>
    private GearSlot Forward(int gear) => Position($"{gear}", gear, Key.D0 + gear);

    private GearSlot Position(string name, int gear, params Key[] keys) =>
        new(name, gear, keys) { Width = SlotWidth, Group = group };
}
