namespace Chenglan.Look;

/// <summary>Fits a label's box to its text: its parent's width, less a margin at first, and the text's height.</summary>
/// <param name="widthValue">The margin, both sides together.</param>
/// <param name="self">Takes the margin from the label's own width rather than its parent's.</param>
public sealed class AutoResizeText(float widthValue = 0, bool self = false) : Component
{
    public Label textComponent => (Label)Node;

    /// <summary>Fits the box again after the text changed, now without the margin.</summary>
    public void SetSize() => Fit(Length.Fill, margin: 0);

    protected override void OnCreate()
    {
        if (self && textComponent.Size.X is > 0 and var ownWidth)
            Fit(ownWidth - widthValue, margin: 0);
        else
            Fit(Length.Fill, widthValue);
    }

    // Filling the parent, rather than copying its width, keeps the fit when the window is resized.
    private void Fit(Length width, float margin)
    {
        textComponent.Width = width;
        textComponent.Height = Length.Fit;
        textComponent.Margin = textComponent.Margin with { Left = margin / 2, Right = margin / 2 };
    }
}
