namespace Chenglan.Home;

/// <summary>The direction in which pages follow each other.</summary>
public enum PageScrollType { Horizontal, Vertical }

/// <summary>Makes pages of a scroll view's children: it glides to the nearest after a drag, and can turn by itself.</summary>
public class PageScrollView : Component
{
    // Seconds
    private const float moveTime = 0.3f, AutoScrollTime = 2;

    private float timer, startMovePos, AutoScrollTimer;
    private bool isDraging, isMoving;

    public PageScrollType pageScrollType { get; init; }

    public bool IsAutoScroll { get; set; }

    public Action<int>? OnPageChange { get; set; }

    public int currentPage { get; private set; }

    /// <summary>The scroll position of each page.</summary>
    public float[] pages { get; private set; } = [];

    public int pageCount => pages.Length;

    protected ScrollView rect => Node as ScrollView ?? throw new InvalidOperationException("未找到滚动视图，无法进行分页滚动!");

    /// <summary>From 0 at the left or the bottom to 1 at the right or the top.</summary>
    private float Position { get => Upright(rect.Fraction); set => rect.Fraction = Upright(value); }

    public void ScrollToPage(int page)
    {
        if (pageCount == 0)
            return;
        isMoving = true;
        currentPage = page;
        timer = 0;
        startMovePos = Position;
        OnPageChange?.Invoke(page);
    }

    /// <summary>The nearest page; of two as near, the earlier.</summary>
    public int CaculateMinDistancePage() =>
        pageCount == 0 ? 0 : pages.Index().MinBy(page => MathF.Abs(page.Item - Position)).Index;

    protected virtual void OnBeginDrag(PointerEvent drag) => isDraging = true;

    protected virtual void OnEndDrag(PointerEvent drag)
    {
        ScrollToPage(CaculateMinDistancePage());
        isDraging = false;
        AutoScrollTimer = 0;
    }

    protected virtual void Init()
    {
        var count = rect.Children.Count;
        if (count == 1)
            throw new InvalidOperationException("只有一页，不用进行分页滚动!");

        var step = 1f / (count - 1);
        pages = [.. Enumerable.Range(0, count).Select(page => Upright(page * step))];
        rect.Pointer.DragStarted += OnBeginDrag;
        rect.Pointer.DragEnded += OnEndDrag;
    }

    protected sealed override void OnStart() => Init();

    protected override void OnFrame()
    {
        ListenerMove();
        ListenerAutoScroll();
    }

    // A scroll view counts from its top, a vertical pager from its bottom.
    private float Upright(float fraction) => pageScrollType == PageScrollType.Horizontal ? fraction : 1 - fraction;

    private void ListenerMove()
    {
        if (!isMoving)
            return;
        timer += Clock.Delta / moveTime;
        Position = float.Lerp(startMovePos, pages[currentPage], MathF.Min(timer, 1));
        isMoving = timer < 1;
    }

    private void ListenerAutoScroll()
    {
        if (isDraging || !IsAutoScroll || pageCount == 0)
            return;
        AutoScrollTimer += Clock.Delta;
        if (AutoScrollTimer < AutoScrollTime)
            return;
        AutoScrollTimer = 0;
        ScrollToPage((currentPage + 1) % pageCount);
    }
}
