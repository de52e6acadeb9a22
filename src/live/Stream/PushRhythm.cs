namespace Chenglan.Live;

/// <summary>How regularly the cars' states arrive.</summary>
public enum PushRhythm { Steady, Uneven, Late }
