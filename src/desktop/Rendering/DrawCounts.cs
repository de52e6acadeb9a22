namespace Chenglan.Desktop;

/// <summary>What the renderer asked of the driver in the last frame that it drew, so that the cost of each thing shows.</summary>
public sealed class DrawCounts
{
    /// <summary>The calls that draw, each with its own pose.</summary>
    public int Calls { get; private set; }

    /// <summary>The changes of material: of shader program, its settings, texture and face culling, which go together.</summary>
    public int Switches { get; private set; }

    internal void Clear() => (Calls, Switches) = (0, 0);

    internal void CountCall() => Calls++;

    internal void CountSwitch() => Switches++;
}
