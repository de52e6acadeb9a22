namespace Chenglan.Records;

/// <summary>One thing known about the user, after its icon and caption. It hides while it has nothing to say.</summary>
internal sealed class InformationLine : Row
{
    private readonly Label value = new(Wording.Unknown, Theme.Strong)
    {
        Width = Length.Fill,
        MaxLines = 1,
        TextAlign = Align.End,
    };

    public InformationLine(Icon icon, string caption) : base(Theme.Gap)
    {
        Height = Theme.ControlHeight;
        Content = [new IconView(icon, Theme.SmallIconSize) { Color = Theme.Accent }, new Label(caption, Theme.Note), value];
    }

    public void Show(string text)
    {
        value.Text = text;
        Active = text != "";
    }
}
