namespace Chenglan.Look;

/// <summary>A picture over a line of text, in the middle of a place that has nothing else to show.</summary>
public abstract class Notice : Column
{
    protected Notice(Element picture, string text) : base(Theme.Gap)
    {
        (Width, Height, Align, Justify, Padding) = (Length.Fill, Length.Fill, Align.Center, Align.Center, Theme.Margin);
        Content = [picture, new Label(text, Theme.Note) { TextAlign = Align.Center }];
    }
}

/// <summary>Says that there is nothing here.</summary>
public sealed class EmptyState(string text, Icon? icon = null)
    : Notice(new IconView(icon ?? Icon.Inbox, 44) { Color = Theme.Unlit }, text);

/// <summary>Says that something is on its way.</summary>
public class LoadingState(string text = LoadingState.DefaultText) : Notice(new Spinner(), text)
{
    public const string DefaultText = "加载中…";
}

/// <summary>Veils and blocks its parent while something is on its way. It starts hidden.</summary>
public sealed class LoadingOverlay : LoadingState
{
    private const byte VeilAlpha = 224;

    public LoadingOverlay(string text = DefaultText) : base(text) =>
        (Floating, Active, Background, Ink) = (true, false, Theme.Page.WithAlpha(VeilAlpha), Theme.PageInk);
}
