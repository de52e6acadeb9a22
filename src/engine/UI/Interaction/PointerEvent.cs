namespace Chenglan.Engine.UI;

/// <summary>What one finger did: where it is in the window, and how far it moved since it was last heard of.</summary>
/// <param name="Clicks">2 for the second press of a double click, and so on.</param>
public readonly record struct PointerEvent(int Finger, Vector2 Position, Vector2 Delta = default, int Clicks = 1);
