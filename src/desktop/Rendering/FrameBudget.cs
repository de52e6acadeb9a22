namespace Chenglan.Desktop;

/// <summary>Watches how long 3D frames take, and gives up some quality for as long as they take too long.</summary>
/// <param name="isSoftware">The processor draws, so time is short from the start.</param>
public sealed class FrameBudget(bool isSoftware)
{
    private const double LongFrame = 0.029;

    // So quick that it would not be a long one at full quality either.
    private const double QuickFrame = 0.02;

    // Counted in frames, so that the few long ones of a loading scene change nothing.
    private const int Tolerance = 15;

    // A little over half the pixels. The picture gets softer, but unlike with fewer samples no thin line breaks up.
    private const float StrainedResolution = 0.75f;

    private int patience = 120;
    private int evidence;

    public bool IsStrained { get; private set; }

    /// <summary>The share of their width and height at which large pictures are drawn.</summary>
    public float Resolution => IsStrained ? StrainedResolution : 1;

    /// <summary>Of the mirrors and other small pictures, one is drawn each frame.</summary>
    public bool InsetsTakeTurns => isSoftware || IsStrained;

    public void Note(double seconds)
    {
        var speaksForChange = IsStrained ? seconds < QuickFrame : seconds > LongFrame;
        evidence = Math.Max(0, evidence + (speaksForChange ? 1 : -1));
        if (evidence < (IsStrained ? patience : Tolerance))
            return;

        // Each relapse doubles the wait, so a machine on the brink settles down.
        if (IsStrained)
            patience *= 2;
        IsStrained = !IsStrained;
        evidence = 0;
    }
}
