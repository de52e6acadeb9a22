namespace Chenglan.Live;

/// <summary>Tests the bits of a signal word. A bit number past 63 wraps round.</summary>
public static class Signals
{
    public static bool Has(long word, CarSignal bit) => (word & (1L << (int)bit)) != 0;

    public static bool Has(long word, CarSignalOBD bit) => (word & (1L << (int)bit)) != 0;
}
