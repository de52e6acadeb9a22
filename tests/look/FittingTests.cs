/*
 * Lays out small trees with Show and compares the sizes that the two fitting components give to a
 * label and to the bubble around it.
 */
namespace Chenglan.Look.Tests;

public sealed class FittingTests : ScreenTest
{
    /// <summary>
    /// The margin of 40 comes off a different width in each case: off the column's, 300 - 40 = 260,
    /// or with self off the label's own, 200 - 40 = 160.
    /// </summary>
    [Theory]
    [InlineData(false, 260)]
    [InlineData(true, 160)]
    public void Text_keeps_its_margin_at_first_and_takes_the_whole_width_when_refitted(bool self, float firstWidth)
    {
        var fit = new AutoResizeText(widthValue: 40, self);
        var label = new Label(new string('字', 30)) { Width = 200, Height = 5, With = [fit] };
        Show(new Column { Width = 300, Content = [label] });
        Assert.Equal(new Vector2(firstWidth, label.PreferredHeight(firstWidth)), label.Size);

        label.Text = new string('字', 90);
        // An explicit refit applies no margin, so both cases end at the column's full 300.
        fit.SetSize();
        Assert.Equal(new Vector2(300, label.PreferredHeight(300)), label.Size);
    }

    /// <summary>
    /// The label is 220 wide in both cases. Four letters leave the bubble at its given 30; thirty
    /// wrap and raise it to 84.
    /// </summary>
    [Theory]
    [InlineData(4, 30)]
    [InlineData(30, 3 * 22 + 18)]
    public void A_bubble_grows_only_for_text_that_wraps(int letters, float height)
    {
        var label = new Label(new string('字', letters));
        var bubble = new Stack { Height = 30, Content = [label], With = [new AutoResizeImage()] };
        Show(new Stack { Width = 300, Content = [new Column { new Stack { bubble } }] });

        Assert.Equal((new Vector2(280, height), 220), (bubble.Size, label.Size.X));
    }
}
