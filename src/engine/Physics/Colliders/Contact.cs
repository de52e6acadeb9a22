namespace Chenglan.Engine;

/// <summary>A collision: the node that was hit, and how fast the two moved against each other, in metres a second.</summary>
public readonly record struct Contact(Node Other, float Speed);
