namespace Chenglan.Home;

/// <summary>A horizontal pager whose pages shrink as they leave the middle.</summary>
public class ScalePageScrollView : PageScrollView
{
    private const float currentScale = 1, otherScale = 0.6f;

    protected Element[] items { get; private set; } = [];

    /// <summary>The page at or before the scroll position.</summary>
    protected int lastPage { get; private set; }

    protected int nextPage { get; private set; }

    /// <summary>How far the view has come from the last page to the next, from 0 to 1.</summary>
    protected float Progress => Math.Clamp((Across - pages[lastPage]) / (pages[nextPage] - pages[lastPage]), 0, 1);

    private float Across => pageScrollType == PageScrollType.Horizontal ? rect.Fraction : 0;

    protected override void Init()
    {
        base.Init();
        items = [.. rect.Children.Cast<Element>()];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ListenerScale();
    }

    private void ListenerScale()
    {
        if (pageCount == 0)
            return;
        FindNeighbours();
        if (nextPage == lastPage)
            return;

        for (var page = 0; page < items.Length; page++)
            items[page].Scale = new Vector2(float.Lerp(currentScale, otherScale, AwayFromMiddle(page)));
    }

    /// <summary>From 0 in the middle to 1 a whole page or more from it.</summary>
    private float AwayFromMiddle(int page)
    {
        if (page == lastPage)
            return Progress;
        return page == nextPage ? 1 - Progress : 1;
    }

    private void FindNeighbours()
    {
        var position = Across;
        if (Array.FindLastIndex(pages, page => page <= position) is >= 0 and var before)
            lastPage = before;
        if (Array.FindIndex(pages, page => page > position) is >= 0 and var after)
            nextPage = after;
    }
}
