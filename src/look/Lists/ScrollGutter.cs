namespace Chenglan.Look;

/// <summary>Keeps a scrollbar off the content.</summary>
public static class ScrollGutter
{
    private const float Width = 12;

    /// <summary>Moves the view's scrollbar out into the padding of the card or panel around it.</summary>
    public static ScrollView WithGutter(this ScrollView view)
    {
        view.Margin = view.Margin with { Right = -Width };
        view.Padding = view.Padding with { Right = Width };
        return view;
    }
}
