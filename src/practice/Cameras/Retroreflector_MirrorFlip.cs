namespace Chenglan.Practice;

/// <summary>Makes its camera a rear-view mirror's, with left and right swapped.</summary>
public sealed class Retroreflector_MirrorFlip(bool flipHorizontal) : Component
{
    protected override void OnCreate() => Node.Get<Camera>()?.Mirrored = flipHorizontal;
}
