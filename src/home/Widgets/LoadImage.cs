namespace Chenglan.Home;

/// <summary>Marks a node, and does nothing.</summary>
public sealed class LoadImage : Component;
