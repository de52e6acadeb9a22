/*
 * Sends clicks, drags, fingers and wheel turns to elements on screen and checks which of them
 * react. Buttons made by Listening write each event into one shared list, so a test can compare
 * both what happened and in which order. Other tests ask Ui which elements lie under a point, or
 * paint a frame to see what was drawn or hidden.
 */
using Chenglan.Engine.UI;
using SkiaSharp;

namespace Chenglan.Engine.Tests;

public sealed class PointerTests : ScreenTest
{
    /// <summary>
    /// Starts empty for each test, because xUnit makes a new instance of the class every time.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void A_button_clicks_only_when_released_over_it_while_interactable()
    {
        var button = Show(Listening("ok"));
        User.Click("ok");
        // The button is 100 wide, so a drag of 300 ends outside it and must not click.
        User.Drag("ok", new Vector2(300, 0));
        button.Interactable = false;
        User.Hold(button.Centre, 0);

        // Counts only this entry; the ups and downs in the list do not matter here.
        Assert.Single(heard, "ok clicked");
    }

    [Fact]
    public void Each_finger_stays_with_the_element_that_it_pressed()
    {
        Button left = Listening("left"), right = Listening("right");
        Show(new Row { left, right });

        User.Send(new PointerPressed(1, left.Centre));
        User.Send(new PointerPressed(2, right.Centre));
        // Finger 1 lifts over the right button, but the event goes to the left one, which it
        // pressed. Neither clicks, and the right one stays held by finger 2.
        User.Send(new PointerReleased(1, right.Centre));

        Assert.Equal(["left down", "right down", "left up"], heard);
        Assert.True(right.IsPressed);
    }

    [Fact]
    public void Elements_under_a_point_come_front_first_and_a_disabled_canvas_has_none()
    {
        Button back = Listening("back"), front = Listening("front");
        var upper = App.Scene.Add(new Canvas(order: 1) { front, new Label("文字不挡") });
        Show(back);
        // The label lies on the front canvas too but is not listed, as text does not block the
        // pointer.
        Assert.Equal([front, back], Ui.ElementsAt(new Vector2(5, 5)));

        upper.Enabled = false;
        Assert.Equal([back], Ui.ElementsAt(new Vector2(5, 5)));
        // Switching a canvas off takes its elements out of reach without making them inactive.
        Assert.True(front.ActiveInScene);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_hidden_rows_cannot_be_hit()
    {
        var list = Show(new ScrollView { Height = 200, Content = Enumerable.Range(0, 50).Select(i => Listening($"row{i}")) });

        User.Drag("row3", new Vector2(0, -120));
        Assert.Equal(120, list.Distance, 0.1f);
        Assert.Equal(["row3 down", "row3 up"], heard);
        // The rows are 40 high, so a scroll of 120 brings row3 to the top. The point at 210 would
        // lie on row8 but is outside the window of 200.
        Assert.Equal("row3", Ui.TopAt(new Vector2(5, 5))?.Name);
        Assert.Null(Ui.TopAt(new Vector2(5, 210)));

        // Far more than the list has: the distance has to stop at 50 × 40 - 200 = 1800.
        User.TurnWheel(list.Centre, -1000);
        Assert.Equal(1, list.Fraction);
        ((Element)list.Children[10]).ScrollIntoView();
        // Row 10 starts at 10 × 40 and lies above the window, so the list goes back just until its
        // top edge shows.
        Assert.Equal(400, list.Distance);
    }

    [Fact]
    public void A_long_list_paints_only_the_rows_near_its_window()
    {
        var rows = Enumerable.Range(0, 2000).Select(_ => new CountedRow { Height = 40 }).ToList();
        Show(new ScrollView { Height = 200, Content = rows }).Distance = 40_000;
        Paint();

        // 40 000 / 40 puts row 1000 at the top, and five rows fill the window; the range leaves
        // out 1005. The upper limit of 10 below allows a few neighbours to be painted too.
        Assert.All(rows[1000..1005], row => Assert.True(row.WasPainted));
        Assert.InRange(rows.Count(row => row.WasPainted), 5, 10);
    }

    [Fact]
    public void An_opaque_page_hides_the_scene_and_stops_the_camera_pictures_behind_it()
    {
        var mirror = new RenderTexture(512, 512);
        Show(new Picture(mirror) { Width = 200, Height = 100 });
        Paint();
        Assert.Equal((true, new Vector2(200, 100), false), (mirror.IsShown, mirror.ShownSize, Ui.HidesScene));

        // The fractional height makes sure that rounding at the edge does not stop the page from
        // counting as a full cover.
        App.Game.ViewSize = new Vector2(1280, 720.2f);
        Show(new Spacer { Background = SKColors.White });
        App.Frame();
        Paint();
        Assert.Equal((false, true), (mirror.IsShown, Ui.HidesScene));
    }

    [Fact]
    public void A_group_switches_the_old_toggle_off_first_and_keeps_one_on()
    {
        var group = new ToggleGroup();
        Toggle a = new() { Group = group, IsOn = true }, b = new() { Group = group };
        a.Changed += on => heard.Add($"a {on}");
        b.Changed += on => heard.Add($"b {on}");

        b.IsOn = true;
        // Clicking the toggle that is already on must neither switch it off nor report a change.
        b.Click();

        Assert.Equal(["a False", "b True"], heard);
        Assert.Same(b, group.Selected);
    }

    /// <summary>
    /// Makes a button of known size that notes its events under its name. Down and up are noted
    /// apart from clicks, so a press that turns into a drag can be told from a click.
    /// </summary>
    private Button Listening(string name)
    {
        var button = new Button { Name = name, Width = 100, Height = 40 };
        button.Pointer.Down += _ => heard.Add($"{name} down");
        button.Pointer.Up += _ => heard.Add($"{name} up");
        button.Clicked += () => heard.Add($"{name} clicked");
        return button;
    }

    /// <summary>
    /// Draws nothing and only remembers that it was asked to.
    /// </summary>
    private sealed class CountedRow : Element
    {
        public bool WasPainted { get; private set; }

        protected override void Paint(Painter painter) => WasPainted = true;
    }
}
