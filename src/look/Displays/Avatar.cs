/*
 * Stacks an initial and a placeholder icon inside a picture, and makes both transparent once a
 * texture is there.
 */
using System.Globalization;

namespace Chenglan.Look;

/// <summary>A person's round picture, or the first character of their name until there is one.</summary>
public sealed class Avatar : Picture
{
    private readonly Label initial;
    private readonly IconView nobody;

    public Avatar(float size = Theme.HudButtonSize)
    {
        Width = size;
        Height = size;
        Radius = Theme.Round;
        Align = Align.Center;
        Background = Theme.Accent;
        Ink = Theme.White;
        initial = Add(new Label(style: new TextStyle(MathF.Round(size * 0.4f))));
        nobody = Add(new IconView(Icon.User, size / 2));
    }

    public string PersonName
    {
        get;
        set
        {
            field = value;
            // Takes a whole text element rather than a char, so a surrogate pair is not split. An
            // empty name gives no initial and shows the icon instead; null throws.
            initial.Text = StringInfo.GetNextTextElement(value);
            nobody.Active = value.Length == 0;
        }
    } = "";

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (Texture is not null)
            painter.Ink = SKColors.Empty;
    }
}
