/*
 * Checks where rows, columns, grids, wraps and anchors put their children, with sizes small enough
 * to work out by hand. Elements are shown through the ScreenTest base, changed where a test needs
 * it, and compared by their bounds in the window.
 */
using Chenglan.Engine.UI;
using SkiaSharp;

namespace Chenglan.Engine.Tests;

public sealed class LayoutTests : ScreenTest
{
    [Fact]
    public void A_row_shares_what_is_left_among_its_filling_children_and_closes_up_when_one_hides()
    {
        // Of the width of 440, padding takes 20, two gaps 20 and the first block 100. The
        // remaining 300 are shared 1 to 2, as 100 and 200. Lower blocks are centred in the inner
        // height of 60.
        Element first = Block(100, 20), one = Block(Length.Fill, 40), two = Block(Length.Share(2), Length.Fill);
        Show(new Row(gap: 10) { Width = 440, Height = 80, Padding = 10, Content = [first, one, two] });

        Assert.Equal(SKRect.Create(10, 30, 100, 20), first.Bounds);
        Assert.Equal(SKRect.Create(120, 20, 100, 40), one.Bounds);
        Assert.Equal(SKRect.Create(230, 10, 200, 60), two.Bounds);

        first.Active = false;
        one.MaxWidth = 50;
        // The hidden block gives up its gap too: 420 - 10 - 50 leaves 360, starting at 10 + 50 +
        // 10 = 70. No frame runs in between, so reading Bounds must bring the layout up to date.
        Assert.Equal(SKRect.Create(70, 10, 360, 60), two.Bounds);
    }

    [Fact]
    public void A_crowded_row_cuts_its_longest_text_and_keeps_the_rest_whole()
    {
        Label name = new(new string('名', 40)) { MaxLines = 1 }, status = new("在线");
        Show(new Row { Width = 200, Content = [name, status] });

        Assert.EndsWith("名…", name.DrawnText);
        Assert.Equal("在线", status.DrawnText);
        Assert.Equal(200, status.Bounds.Right);
    }

    [Fact]
    public void Anchored_elements_follow_the_edges_of_a_resized_window()
    {
        var corner = Show(new Element { Width = 40, Height = 40, Margin = 24, Anchor = Anchor.BottomRight });
        // The view is 1280 by 720, so the left edge is 1280 - 24 - 40 = 1216.
        Assert.Equal(SKRect.Create(1216, 656, 40, 40), corner.Bounds);

        var version = Ui.Version;
        App.Game.ViewSize = new Vector2(1600, 720);
        App.Frame();
        Assert.Equal(1536, corner.Bounds.Left);
        Assert.NotEqual(version, Ui.Version);
    }

    [Fact]
    public void Grids_and_wraps_start_new_lines()
    {
        Element cell = Block(Length.Fit, 10), word = Block(60, 10);
        Show(new Grid(columns: 2, gap: 10) { Width = 210, Content = [Block(5, 10), Block(5, 30), cell] });
        Show(new Wrap(gap: 10) { Width = 150, Content = [Block(60, 10), Block(60, 20), word] });

        // The columns are (210 - 10) / 2 = 100 wide, and the first line is as high as its tallest
        // cell, 30, plus the gap of 10. In the wrap, 60 + 10 + 60 fits into 150 but a third block
        // does not.
        Assert.Equal(SKRect.Create(0, 40, 100, 10), cell.Bounds);
        Assert.Equal(SKRect.Create(0, 30, 60, 10), word.Bounds);
    }

    [Fact]
    public void A_column_grows_with_the_text_inside_it()
    {
        var label = new Label("一行");
        var column = Show(new Column { Width = 100, Content = [new Row { label }] });
        var line = column.Size.Y;

        // Six characters fit into 100, so 13 need three lines, and the row must pass its new
        // height on to the column.
        label.Text = new string('字', 13);
        Assert.Equal(3 * line, column.Size.Y);
    }

    private static Element Block(Length width, Length height) => new() { Width = width, Height = height };
}
