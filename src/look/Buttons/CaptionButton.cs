namespace Chenglan.Look;

/// <summary>A button with a line of text, and perhaps an icon before it.</summary>
public abstract class CaptionButton : Button
{
    protected CaptionButton(string text, Icon? icon)
    {
        (Flow, Align, Justify, Gap) = (Flow.Row, Align.Center, Align.Center, Theme.SmallGap);
        (Height, Padding, Radius) = (Theme.ControlHeight, (Theme.Padding, 0), Theme.ControlRadius);
        if (icon is not null)
            Add(new IconView(icon, Theme.SmallIconSize));
        Caption = Add(new Label(text, Theme.Strong) { MaxLines = 1 });
    }

    public Label Caption { get; }

    public string Text { get => Caption.Text; set => Caption.Text = value; }
}

/// <summary>The one filled button of a panel.</summary>
public sealed class PrimaryButton(string text, Icon? icon = null) : CaptionButton(text, icon)
{
    protected override void Paint(Painter painter) => painter.AccentFace(this, Area, Radius);
}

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

/// <summary>A button that is only its text until the pointer comes.</summary>
public sealed class TextButton : CaptionButton
{
    public TextButton(string text, Icon? icon = null) : base(text, icon) =>
        (Padding, Caption.Style) = ((Theme.Gap, 0), Theme.Body);

    protected override void Paint(Painter painter)
    {
        painter.States(this, Area, Radius);
        painter.Ink = painter.Skin.AccentText;
    }
}
