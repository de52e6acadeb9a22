/*
 * Pairs a dark text colour with a pale fill for each kind of status, so that the two are used
 * together; as records, tones with equal colours compare equal.
 */
namespace Chenglan.Look;

/// <summary>What a status means, as a pair of colours.</summary>
public sealed record Tone(SKColor Text, SKColor Fill)
{
    public static readonly Tone Neutral = new(Theme.Muted, new SKColor(0xFFEDEEF5));
    public static readonly Tone Accent = new(Theme.AccentDeep, Theme.Tint);
    public static readonly Tone Info = new(new SKColor(0xFF1769C9), new SKColor(0xFFE2EFFF));
    public static readonly Tone Good = new(Theme.Good, new SKColor(0xFFDFF7EB));
    public static readonly Tone Warning = new(new SKColor(0xFF966400), new SKColor(0xFFFFF3D1));
    public static readonly Tone Bad = new(Theme.Danger, new SKColor(0xFFFFE8E9));
}
