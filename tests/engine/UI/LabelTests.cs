/*
 * Checks how labels break lines, read markup, take clicks and ask to be painted again. Each test
 * shows a label through the ScreenTest base and then looks at its size, its drawn text or the
 * painted pixels. Ui.Version stands for the need for a new picture: it must stay the same when
 * nothing visible has changed.
 */
using Chenglan.Engine.UI;
using SkiaSharp;

namespace Chenglan.Engine.Tests;

public sealed class LabelTests : ScreenTest
{
    /// <summary>
    /// Four Chinese characters fit into 62 but five do not. A comma may not start a line, so it
    /// takes 四 down with it, and an opening bracket may not end one. A Latin word stays whole, and
    /// a number stays with the characters on both sides, which makes 扣100分 the widest line.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四")]
    [InlineData("一二三四，五", "一二三")]
    [InlineData("一二三（四）", "一二三")]
    [InlineData("一二三abcde", "一二三")]
    [InlineData("一二扣100分", "扣100分")]
    public void Lines_break_where_Chinese_typesetting_allows(string text, string widestLine)
    {
        var label = Show(new Label(text) { MaxWidth = 62 });

        Assert.Equal(new Label(widestLine).PreferredWidth, label.Size.X);
    }

    [Theory]
    [InlineData(false, "<color=#FF0000>红</color>&lt;", "<color=#FF0000>红</color>&lt;")]
    [InlineData(true, "<color=#FF0000>红</color><link=a>链</link>", "红链")]
    [InlineData(true, "1<2 <color=#nope> <", "1<2 <color=#nope> <")]
    public void Tags_are_read_only_in_rich_text_and_only_when_well_formed(bool rich, string text, string drawn) =>
        Assert.Equal(drawn, Show(new Label(text) { Rich = rich }).DrawnText);

    [Fact]
    public void What_someone_typed_shows_as_typed_inside_coloured_text()
    {
        // Were this not escaped, the closing tag would end the colour early and the rest would be
        // read as a link and an entity.
        const string Typed = "</color><link=x>&lt;田";
        var label = Show(new Label(Markup.Colored(Typed, SKColors.Red), new TextStyle(40, Bold: true)) { Rich = true });

        Assert.Equal(Typed, label.DrawnText);
        // Smoothed edges are partly transparent, so only fully opaque pixels are compared. The
        // large bold style gives strokes thick enough to have some.
        Assert.Equal([SKColors.Red], Paint().Pixels.Where(pixel => pixel.Alpha == byte.MaxValue).Distinct());
    }

    [Fact]
    public void Only_the_letters_of_a_link_take_a_click()
    {
        List<string> followed = [];
        var label = Show(new Label("同意" + Markup.Link("terms", "协议", SKColors.Blue)) { Rich = true });
        label.LinkClicked += followed.Add;

        // The first point falls on 同意, which is plain text, and the second on the link after it.
        User.Hold(new Vector2(10, 10), 0);
        User.Hold(new Vector2(50, 10), 0);
        Assert.Equal(["terms"], followed);
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_new_picture()
    {
        Label shown = new("甲"), hidden = new("乙") { Active = false };
        Show(new Row { shown, hidden });
        var version = Ui.Version;

        shown.Text = "甲";
        hidden.Text = "丙";
        // The frame gives a change that is only noticed later the chance to raise the version too.
        App.Frame();
        Assert.Equal(version, Ui.Version);

        shown.Text = "丁";
        Assert.NotEqual(version, Ui.Version);
    }

    [Fact]
    public void A_changing_number_keeps_its_width_and_allocates_nothing()
    {
        var speed = Show(new Label());
        // This round is not measured, so that what is allocated only once is out of the way.
        ShowSpeeds(10, 20);

        // Tests running beside this one can make a round allocate now and then; an allocation of every change shows in every
        // round.
        var allocated = Enumerable.Range(0, 3).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            ShowSpeeds(20, 100);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).ToList();

        Assert.Contains(0, allocated);
        Assert.Equal("99 km/h", speed.Text);
        // The last text is 99 km/h, yet it must be as wide as 11 km/h, although 1 is a narrow
        // digit in many fonts.
        Assert.Equal(new Label("11 km/h").PreferredWidth, speed.Size.X);

        void ShowSpeeds(int from, int to)
        {
            for (var kmh = from; kmh < to; kmh++)
            {
                speed.Show($"{kmh} km/h");
                // Layout and painting run inside the measured round, so they may not allocate
                // either.
                App.Frame();
                Paint();
            }
        }
    }
}
