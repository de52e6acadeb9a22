/*
 * Shows small interface behaviours one at a time on a test screen and checks their effect on the
 * node that carries them. Time passes only through App.Run and the user's holds, so the durations
 * decide the results. A behaviour is attached by listing it inside its node or through With.
 */
using Chenglan.Look;

namespace Chenglan.Home.Tests;

public sealed class WidgetTests : ScreenTest
{
    [Fact]
    public void A_toggle_colours_texts_and_icons_the_opposite_way_round()
    {
        var text = new Label { new ColorChange(Theme.Good, Theme.Danger) };
        var icon = new IconView(Icon.Car) { new ColorChange(Theme.Good, Theme.Danger) };
        var toggle = Show(new Toggle { new Row { text, icon } });
        // Neither colour is touched until the toggle changes. Once on, the text takes the second
        // colour and the icon the first.
        Assert.Equal((null, null), (text.Color, icon.Color));
        toggle.IsOn = true;
        Assert.Equal((Theme.Danger, Theme.Good), (text.Color, icon.Color));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_node_that_follows_a_toggle_starts_as_if_it_were_off(bool isReverse)
    {
        // The toggle is on before the node attaches, and its state is not read at that point. The
        // node follows only from the next announcement, which Announce makes without a change of
        // value.
        var toggle = new Toggle { IsOn = true };
        var panel = Show(new Stack { new ToggleObjectVisibility(toggle, isReverse) });
        Assert.Equal(isReverse, panel.Active);
        toggle.Announce(true);
        Assert.Equal(!isReverse, panel.Active);
    }

    [Fact]
    public void Only_a_text_that_overflows_scrolls_and_it_comes_round_again()
    {
        var fitting = Show(new Label("一二 三四") { Width = 200, MaxLines = 1, With = [new TextScroller()] });
        var overflowing = Show(new Label("一二 三四") { Width = 40, MaxLines = 1, With = [new TextScroller()] });
        // The text moves 50 units a second, and a character counts as wide as the font size.
        var secondsPerCharacter = overflowing.Style.Size / 50;

        App.Run(1.5 * secondsPerCharacter);
        Assert.Equal("二_三四___一", overflowing.Text.Replace('\u00A0', '_'));
        App.Run(8 * secondsPerCharacter);
        // The loop has eight characters, five of the text and three blanks, so it starts over
        // after the eighth. The scroller's blanks are non-breaking ones, shown here as
        // underscores.
        Assert.Equal("一二_三四___", overflowing.Text.Replace('\u00A0', '_'));
        Assert.Equal("一二 三四", fitting.Text);
    }

    [Fact]
    public void A_held_button_repeats_until_it_is_released()
    {
        var calls = 0;
        Show(new PrimaryButton("加") { new HoldButtonDetector { OnHold = () => calls++ } });
        User.Hold("加", 0.35);
        // Time goes on after the release, so a repeat that outlived the hold would push the count
        // above 4.
        App.Run(1);
        Assert.Equal(4, calls);
    }

    [Fact]
    public void Two_short_presses_are_no_long_one()
    {
        var detector = new LongPressButton();
        Show(new PrimaryButton("按") { detector });
        // Together these holds last 1.1 s, as long as the one that triggers below, so adding them
        // up would set the flag too early.
        User.Hold("按", 0.5);
        User.Hold("按", 0.6);
        Assert.False(detector.longPressTriggered);
        User.Hold("按", 1.1);
        Assert.True(detector.longPressTriggered);
    }

    [Fact]
    public void Credits_stand_still_while_paused_and_stop_at_their_marker()
    {
        var credits = Show(new Label("鸣谢") { new CreditsBehaviour(endMarker: 30, speed: 60) });
        var start = credits.Offset;
        TimeManager.isPaused = true;
        App.Run(1);
        // The pause is static state shared with whatever runs later, so it has to be cleared
        // before the credits can move.
        TimeManager.Reset();
        Assert.Equal(start, credits.Offset);
        App.Run(2);
        // Two seconds at 60 would cover 120, but the marker stops them at 30, with room for one
        // last step beyond it.
        Assert.InRange(-credits.Offset.Y, 30, 31);
    }

    [Fact]
    public void A_camera_picture_takes_the_screen_s_size_and_keeps_its_target()
    {
        var target = new RenderTexture(64, 64);
        Show(new Picture(target) { new ResizeRawImageToScreenResolution() });
        // The texture object itself is resized, not replaced, so whatever draws into it keeps a
        // valid target.
        Assert.Equal((1280, 720), (target.Width, target.Height));
    }
}
