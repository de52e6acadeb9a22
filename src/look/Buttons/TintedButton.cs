namespace Chenglan.Look;

/// <summary>A button for the lesser actions of a panel.</summary>
public sealed class TintedButton(string text, Icon? icon = null) : CaptionButton(text, icon)
{
    /// <summary>Colours other than the accent's, such as those of an action that destroys something.</summary>
    public Tone? Tone { get; init; }

    protected override void Paint(Painter painter)
    {
        painter.Fill(Area, Radius, Tone?.Fill ?? painter.Skin.Tint);
        painter.States(this, Area, Radius, Tone?.Text);
        painter.Ink = Tone?.Text ?? painter.Skin.AccentText;
    }
}
