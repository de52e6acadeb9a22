/*
 * Drives a paged scroll view with simulated drags and elapsed time, and checks where it comes to
 * rest and which pages it reports. ShowPages makes pages exactly as large as the viewport, so page
 * n rests at a distance of n * Side. The pager appends to reported through OnPageChange, which
 * leaves the page changes there in order.
 */
namespace Chenglan.Home.Tests;

public sealed class PagingTests : ScreenTest
{
    private const float Side = 200;

    private readonly List<int> reported = [];

    [Theory]
    [InlineData(PageScrollType.Horizontal, 1.2f, 1)]
    [InlineData(PageScrollType.Horizontal, 0.5f, 0)]
    [InlineData(PageScrollType.Vertical, 2.7f, 3)]
    public void A_drag_ends_in_a_glide_to_the_nearest_page(PageScrollType direction, float pagesDragged, int page)
    {
        var view = ShowPages(5, new PageScrollView { pageScrollType = direction, OnPageChange = reported.Add });
        User.Drag(view.Centre, -pagesDragged * Side * (direction == PageScrollType.Horizontal ? Vector2.UnitX : Vector2.UnitY));
        App.Run(0.15);
        // A drag of 1.2 pages leaves 40 to go, and one of 0.5 pages leaves 100 back to page 0. The
        // range demands a glide that is well advanced but not yet over.
        Assert.InRange(MathF.Abs(view.Distance - page * Side), 1, Side / 4);
        App.Run(0.2);
        Assert.Equal(page * Side, view.Distance, tolerance: 0.01);
        Assert.Equal([page], reported);
    }

    [Fact]
    public void Pages_turn_every_two_seconds_and_a_drag_starts_the_count_again()
    {
        var view = ShowPages(3, new PageScrollView { IsAutoScroll = true, OnPageChange = reported.Add });
        App.Run(7.5);
        Assert.Equal([1, 2, 0], reported);

        // A tenth of a page falls back to page 0 and reports it again. If the drag did not restart
        // the count, the turn due at 8 s would add a 1.
        User.Drag(view.Centre, new(-20, 0));
        App.Run(1.9);
        Assert.Equal([1, 2, 0, 0], reported);
    }

    [Fact]
    public void A_view_without_pages_does_nothing_and_one_with_a_single_page_is_an_error()
    {
        var empty = ShowPages(0, new RotationScaleScrollView(30) { IsAutoScroll = true, OnPageChange = reported.Add });
        User.Drag(empty.Centre, new(-50, 0));
        App.Run(5);
        Assert.Empty(reported);

        var error = Assert.Throws<InvalidOperationException>(() => ShowPages(1, new PageScrollView()));
        Assert.Equal("只有一页，不用进行分页滚动!", error.Message);
    }

    [Fact]
    public void Pages_shrink_and_turn_as_they_leave_the_middle()
    {
        var view = ShowPages(5, new RotationScaleScrollView(rotation: 60));
        // Five pages leave four steps of travel, so 0.125 is half a page, with pages 0 and 1
        // equally far from the middle. Their width is 0.8 * cos 30° = 0.69, and that of the pages
        // further out 0.6 * cos 60° = 0.3.
        view.Fraction = 0.125f;
        App.Frame();
        var scales = view.Children.Cast<Element>().Select(page => (MathF.Round(page.Scale.X, 2), MathF.Round(page.Scale.Y, 2)));
        Assert.Equal([(0.69f, 0.8f), (0.69f, 0.8f), (0.3f, 0.6f), (0.3f, 0.6f), (0.3f, 0.6f)], scales);
    }

    private ScrollView ShowPages(int count, PageScrollView pager) =>
        Show(new ScrollView(horizontal: pager.pageScrollType == PageScrollType.Horizontal)
        {
            Width = Side,
            Height = Side,
            Content = Enumerable.Range(0, count).Select(_ => new Element { Width = Side, Height = Side }),
            With = [pager],
        });
}
