namespace Chenglan.Engine;

/// <summary>The layer of a node, or a set of layers for a camera or a ray.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,

    /// <summary>Surfaces that a car stands on.</summary>
    Plane = 2,
    UI = 4,

    /// <summary>A model on show, seen by its own camera alone.</summary>
    Preview = 8,
    All = Default | Plane | UI | Preview,
}
