/*
 * Shows the shared controls in a window and works them as a user does, with clicks, drags and
 * keys. Handlers write what a control reports into one list, so a single comparison checks which
 * events came, how often and in what order. Handlers are attached before the user acts, and what
 * is visible is read from Active flags, bounds or the texts the user sees.
 */
namespace Chenglan.Look.Tests;

public sealed class ControlTests : ScreenTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the list starts empty every
    /// time.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void A_dialog_blocks_pointer_and_keyboard_until_it_is_answered()
    {
        var (behind, dialog) = (new PrimaryButton("后面"), new ConfirmDialog());
        Show(new Page("页") { new Card { behind, dialog } });
        behind.Clicked += () => heard.Add("behind");
        dialog.Confirm.Clicked += () => heard.Add("confirmed");

        // The button behind gets the focus first, so that Space would press it if the dialog let
        // keys through. Tab has to stay within the dialog, where Enter then confirms. The final
        // click on the same button shows that it works again after the answer.
        behind.Focus();
        dialog.Show("退出吗？");
        User.Hold(behind.Centre, 0);
        foreach (var key in new[] { Key.Space, Key.Tab, Key.Tab, Key.Tab, Key.Tab, Key.Enter })
            User.Tap(key);
        User.Click("后面");

        Assert.Equal(["confirmed", "behind"], heard);
    }

    [Fact]
    public void Escape_answers_the_frontmost_dialog_and_reaches_the_scene_only_when_none_is_open()
    {
        var (tip, question) = (new TipDialog(), new ConfirmDialog());
        // The three differ in what Escape does: one with a close button is closed, a plain one
        // swallows the key and stays, and one that passes Escape stays while the scene hears it.
        var (closable, lasting, passing) =
            (new Dialog("可关闭") { CloseButton = new(Icon.Close) }, new Dialog("须作答"), new Dialog("等待中") { PassesEscape = true });
        var (under, over) = (HiddenCard(), HiddenCard());
        var scene = new EscapeCount();
        Show(new Card { With = [scene], Content = [tip, question, closable, lasting, passing, under, over] });
        tip.Ok.Clicked += () => heard.Add("ok");
        question.Cancel.Clicked += () => heard.Add("cancelled");
        question.Confirm.Clicked += () => heard.Add("confirmed");

        tip.Show("先看这个");
        question.Show("再答这个");
        closable.Active = true;
        // Later content lies in front, so the four presses close the closable dialog, cancel the
        // question, accept the tip and, with none left, reach the scene.
        for (var i = 0; i < 4; i++)
            User.Tap(Key.Escape);
        Assert.Equal(["cancelled", "ok"], heard);
        Assert.Equal((false, false, false, 1), (tip.Active, question.Active, closable.Active, scene.Heard));

        // A key held down answers one dialog: its repeats leave alone the one that comes next.
        question.Show("按住也只答一次");
        // The key goes down without being released, and the tip opens while it is held. The
        // further second of holding must leave the tip alone.
        User.Send(new KeyPressed(Key.Escape));
        tip.Show("按下之后才来");
        User.Tap(Key.Escape, seconds: 1);
        Assert.Equal((true, false, 1), (tip.Active, question.Active, scene.Heard));
        tip.Active = false;

        lasting.Active = true;
        User.Tap(Key.Escape);
        Assert.Equal((true, 1), (lasting.Active, scene.Heard));
        lasting.Active = false;
        passing.Active = true;
        User.Tap(Key.Escape);
        Assert.Equal((true, 2), (passing.Active, scene.Heard));
        passing.Active = false;

        // Cards that Escape puts away go one a press, the one in front first, once no dialog lies in front of them.
        under.Active = over.Active = true;
        // The tip goes first although the cards come after it in the content; then the card in
        // front, then the one behind. None of the three presses reaches the scene, whose count
        // stays at 2.
        tip.Show("卡片前面");
        List<(bool, bool, bool)> shown = [];
        for (var i = 0; i < 3; i++)
        {
            User.Tap(Key.Escape);
            shown.Add((tip.Active, over.Active, under.Active));
        }
        Assert.Equal([(false, true, true), (false, false, true), (false, false, false)], shown);
        Assert.Equal(2, scene.Heard);
    }

    [Fact]
    public void Every_shared_control_is_a_whole_control_high_however_small_it_looks()
    {
        var search = new SearchField("搜索") { Width = 240 };
        var page = Show(new Page("页", new Tabs { new Tab("甲"), new Tab("乙") })
        {
            new Column(Theme.Gap)
            {
                new Segmented { new Segment("今天"), new Segment("昨天") },
                new Row(Theme.Gap) { search, new DateField(), new Dropdown("全部", "其他") },
                new Row(Theme.Gap) { new Chip("芯片"), new CheckBox("勾选"), new Switch("开关"), new SliderBar() },
                new Row(Theme.Gap) { new PrimaryButton("按钮"), new TextButton("文字"), new IconButton(Icon.Close) },
                new Row(Theme.Gap) { new MarkButton(new IconView(Icon.Trash, 16), face: 28), new ListRow("行", "说明") },
            },
        });
        // Text brings up the clear button and the click opens the calendar, so that their small
        // controls are measured too. The last assertion confirms that the clear button was among
        // them.
        search.Text = "有字";
        User.Click("calendar");

        // All canvases are searched, because a popup need not lie on the page's own canvas.
        var controls = Ui.Canvases.SelectMany(canvas => canvas.Tree()).OfType<Control>().Where(control => control.ActiveInScene);
        Assert.All(controls, control => Assert.True(control.Bounds.Height >= Theme.ControlHeight, $"{control} {control.Bounds}"));
        Assert.Contains(page.Tree().OfType<ClearButton>(), clear => clear.ActiveInScene);
    }

    [Fact]
    public void A_very_long_message_leaves_its_button_in_the_window()
    {
        var tip = Show(new TipDialog());
        tip.Show(new string('长', 5000));

        Assert.InRange(tip.Ok.Bounds.Bottom, 0, Game.DesignSize.Y);
    }

    [Fact]
    public void A_drop_down_reports_a_pick_and_Escape_closes_it_unchanged()
    {
        var dropdown = Show(new Dropdown("全部", "已满", "未满"));
        // The handler reads Text, so the new choice must be in place before Changed is raised.
        dropdown.Changed += index => heard.Add($"{index} {dropdown.Text}");

        User.Click("全部");
        User.Click("未满");
        // The choice is now the closed control's own text, so this click opens the list again.
        // Escape must then close it without a second report.
        User.Click("未满");
        Assert.True(User.Sees("已满"));
        User.Tap(Key.Escape);

        Assert.False(User.Sees("已满"));
        Assert.Equal(["2 未满"], heard);
    }

    [Fact]
    public void Arrow_keys_walk_an_open_drop_down_from_its_choice()
    {
        var dropdown = Show(new Dropdown("全部", "已满", "未满") { Index = 1 });

        User.Click("已满");
        // From index 1 the keys lead to 0, 1 and 2, and Enter takes the last, 未满.
        foreach (var key in new[] { Key.Up, Key.Down, Key.Down, Key.Enter })
            User.Tap(key);

        Assert.Equal("未满", dropdown.Text);
    }

    [Fact]
    public void A_date_is_picked_from_a_calendar_that_stays_inside_the_window()
    {
        // In the bottom right corner a calendar that opened down or to the right would leave the
        // window, and its days could not be clicked. The 31st has no counterpart in February,
        // which in 2024 has the 29 days the test needs.
        var field = Show(new DateField { Anchor = Anchor.BottomRight, Text = "2024-03-31" });
        field.Changed += heard.Add;

        User.Click("calendar");
        User.Click("previousMonth");
        User.Click("29");
        // Text set from code is reported as well, hence the empty string at the end.
        field.Text = "";

        Assert.Equal(["2024-02-29", ""], heard);
    }

    [Fact]
    public void A_slider_reports_its_grab_before_its_values_and_its_release_after()
    {
        var slider = Show(new SliderBar { Name = "seek", Width = 218, Max = 2, WholeNumbers = true });
        slider.Grabbed += () => heard.Add("grabbed");
        slider.Changed += value => heard.Add($"{value}");
        slider.Released += () => heard.Add("released");

        // The grab in the middle of a range from 0 to 2 gives 1, and the pull far past the right
        // end gives 2, reported once. Leaving the bar by 80 downwards must not let go of it.
        User.Drag("seek", new Vector2(500, 80));

        Assert.Equal(["grabbed", "1", "2", "released"], heard);
    }

    [Fact]
    public void A_list_shows_its_loading_and_empty_states_and_selects_one_row()
    {
        // An empty list that is loading shows only the loading text, not the one for having no
        // rows.
        var list = Show(new ListView("没有车辆") { IsLoading = true });
        Assert.Equal([LoadingState.DefaultText], User.Sight.Texts);

        ListRow first = list.Add(new ListRow("甲", "") { IsOn = true }), second = list.Add(new ListRow("乙", ""));
        list.IsLoading = false;
        User.Click("乙");
        Assert.Equal((false, true, false), (first.IsOn, second.IsOn, User.Sees("没有车辆")));

        // Hidden rows still belong to the list, so it speaks of no match; only Clear brings back
        // the text for an empty list.
        first.Active = second.Active = false;
        Assert.Equal(["没有找到匹配的结果"], User.Sight.Texts);

        list.Clear();
        Assert.Equal(["没有车辆"], User.Sight.Texts);
    }

    private static Card HiddenCard() => new() { Active = false, HidesOnEscape = true };

    /// <summary>Counts the presses of Escape that the scene is left to hear.</summary>
    private sealed class EscapeCount : Component
    {
        public int Heard { get; private set; }

        protected override void OnFrame()
        {
            if (Input.WasPressed(Key.Escape))
                Heard++;
        }
    }
}
