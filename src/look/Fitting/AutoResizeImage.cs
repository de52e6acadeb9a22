namespace Chenglan.Look;

/// <summary>Fits a speech bubble, once, to the label inside it and to the width of the list three levels above.</summary>
public sealed class AutoResizeImage : Component
{
    private const float TextMargin = 80, BubbleMargin = 20, TextPadding = 18;

    public Element imageComponent => (Element)Node;

    public Label textComponent => Node.Tree().OfType<Label>().First();

    protected override void OnCreate()
    {
        if (Node.Parent?.Parent?.Parent is not Element { Size.X: > TextMargin and var width })
            return;

        var text = textComponent;
        var height = imageComponent.Size.Y;
        var textWidth = width - TextMargin;
        var textHeight = text.PreferredHeight(textWidth);
        if (textHeight > height && text.PreferredWidth > textWidth)
            height = textHeight + TextPadding;
        text.Width = textWidth;
        text.Height = textHeight;
        imageComponent.Width = width - BubbleMargin;
        imageComponent.Height = height;
    }
}
