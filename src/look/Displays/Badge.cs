namespace Chenglan.Look;

/// <summary>A status in a small coloured pill.</summary>
public sealed class Badge : Label
{
    public Badge(string text = "", Tone? tone = null) : base(text, Theme.Small)
    {
        (Height, Padding, Radius, MaxLines, TextAlign) = (24, (10, 0), Theme.Round, 1, Align.Center);
        Tone = tone ?? Tone.Neutral;
    }

    public Tone Tone { get; set => (field, Color, Background) = (value, value.Text, value.Fill); }
}
