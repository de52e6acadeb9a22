/*
 * Draws one line of text in a fixed-height pill, where setting the tone sets both text and
 * background colours.
 */
namespace Chenglan.Look;

/// <summary>A status in a small coloured pill.</summary>
public sealed class Badge : Label
{
    public Badge(string text = "", Tone? tone = null) : base(text, Theme.Small)
    {
        Height = 24;
        Padding = (10, 0);
        Radius = Theme.Round;
        MaxLines = 1;
        TextAlign = Align.Center;
        Tone = tone ?? Tone.Neutral;
    }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Color = value.Text;
            Background = value.Fill;
        }
    }

    /// <summary>
    /// Also activates the badge, so one that was hidden appears; hiding it again is up to the
    /// caller.
    /// </summary>
    public void Show(string text, Tone tone)
    {
        Text = text;
        Tone = tone;
        Active = true;
    }
}
