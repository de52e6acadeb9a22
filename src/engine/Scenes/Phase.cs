namespace Chenglan.Engine;

/// <summary>The recurring calls that a component can take part in.</summary>
internal enum Phase
{
    Step,
    Frame,
    LateFrame,
}
