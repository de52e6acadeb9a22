/*
 * Checks typing, selecting, the clipboard, composed text and keyboard focus in a text field.
 * Focused shows a field of fixed size and gives it the keyboard, then the simulated user presses
 * keys or drags. Many tests end by typing an x: where it lands shows the caret, and what it
 * replaces shows the selection.
 */
using Chenglan.Engine.UI;

namespace Chenglan.Engine.Tests;

public sealed class TextFieldTests : ScreenTest
{
    /// <summary>
    /// The caret starts at the end of the text. An emoji takes two chars in a .NET string but moves
    /// and erases as one. In the last case Left goes before 丁, Up goes to the same column before 乙,
    /// and Enter breaks the line there.
    /// </summary>
    [Theory]
    [InlineData("甲乙", new[] { Key.Left }, "甲x乙")]
    [InlineData("甲乙", new[] { Key.Home, Key.Delete, Key.End }, "乙x")]
    [InlineData("甲😀", new[] { Key.Backspace }, "甲x")]
    [InlineData("😀乙", new[] { Key.Home, Key.Right }, "😀x乙")]
    [InlineData("", new[] { Key.Backspace, Key.Delete, Key.Left, Key.Down }, "x")]
    [InlineData("甲乙\n丙丁", new[] { Key.Left, Key.Up, Key.Enter }, "甲\nx乙\n丙丁")]
    public void Keys_move_and_erase_by_whole_characters(string text, Key[] keys, string result)
    {
        var field = Focused(new TextField("提示") { Text = text, Multiline = true });
        foreach (var key in keys)
            User.Tap(key);
        User.Type("x");

        Assert.Equal(result, field.Text);
    }

    [Fact]
    public void A_dragged_selection_is_cut_and_pasting_obeys_the_filter_and_the_length()
    {
        var field = Focused(new TextField { Text = "1234", Accepts = char.IsAsciiDigit, MaxLength = 5 });
        // Starts between 2 and 3 and ends far beyond the text, so 34 is selected.
        User.Drag(new Vector2(17, 10), new Vector2(100, 0));
        WithControl(Key.X);
        Assert.Equal(("12", "34"), (field.Text, App.Game.Platform.Device.Clipboard));

        // The filter leaves 9876, and beside the 12 already there only three more digits fit into
        // the length of 5.
        App.Game.Platform.Device.Clipboard = "9 8\n-76";
        WithControl(Key.V);
        Assert.Equal("12987", field.Text);
    }

    [Theory]
    [InlineData("倒车，入库", 2, "x，入库")]
    [InlineData("road test", 2, "x test")]
    [InlineData("浙A 6018", 3, "x")]
    [InlineData("", 2, "x")]
    public void A_double_click_selects_a_word_and_a_triple_click_all(string text, int clicks, string result)
    {
        var (field, point) = (Focused(new TextField { Text = text }), new Vector2(17, 10));
        User.Send(new PointerPressed(Input.MouseFinger, point) { Clicks = clicks });
        // The finger is still down, so this slight move must not turn the selected word into a
        // dragged selection.
        User.Send(new PointerMoved(Input.MouseFinger, point + Vector2.One));
        User.Type("x");

        Assert.Equal(result, field.Text);
    }

    [Fact]
    public void With_Control_keys_move_and_erase_by_words()
    {
        var field = Focused(new TextField { Text = "科目二 road test " });
        // Left goes before test, Backspace erases road with its space, and Right stops after test,
        // before the last space.
        foreach (var key in new[] { Key.Left, Key.Backspace, Key.Right })
            WithControl(key);
        User.Type("x");

        Assert.Equal("科目二 testx ", field.Text);
    }

    [Fact]
    public void Composed_text_shows_but_counts_only_once_it_is_committed()
    {
        var field = Focused(new TextField { Text = "说" });
        User.Send(new TextComposed("nihao"));
        // While text is being composed, the key must change neither the committed text nor the
        // composed one.
        User.Tap(Key.Backspace);
        Assert.Equal(("说", "说nihao"), (field.Text, field.DrawnText));

        // The committed text takes the place of the composed one instead of following it.
        User.Type("你好");
        Assert.Equal("说你好", field.DrawnText);
    }

    [Fact]
    public void A_field_keeps_keys_from_the_game_until_Enter_submits_it()
    {
        var field = Focused(new TextField { Text = "好" });
        List<string> heard = [];
        field.EditEnded += text => heard.Add($"ended {text}");
        field.Submitted += text => heard.Add($"submitted {text}");

        User.Send(new KeyPressed(Key.W));
        Assert.False(App.Game.Input.IsHeld(Key.W));

        User.Send(new KeyPressed(Key.Enter));
        Assert.Equal(["ended 好", "submitted 好"], heard);
        // W was never released, so the game sees it as held once the field lets go. The Enter that
        // submitted stays hidden from the game.
        Assert.Equal((true, false), (App.Game.Input.IsHeld(Key.W), App.Game.Input.WasPressed(Key.Enter)));
    }

    [Fact]
    public void A_hidden_field_gives_up_the_keyboard()
    {
        // The field is hidden while it has the keyboard; the frame after it is when focus must be
        // gone.
        Focused(new TextField()).Active = false;
        App.Frame();

        Assert.Null(Ui.TextCaret);
    }

    /// <summary>
    /// The field must be on screen before it is focused, and one frame runs so that a test starts
    /// from a settled state.
    /// </summary>
    private TextField Focused(TextField field)
    {
        field.Width = 200;
        field.Height = 60;
        Show(field).Focus();
        App.Frame();
        return field;
    }

    /// <summary>
    /// Control is released again each time, so text typed afterwards is not taken for a shortcut.
    /// </summary>
    private void WithControl(Key key)
    {
        User.Send(new KeyPressed(Key.Control));
        User.Tap(key);
        User.Send(new KeyReleased(Key.Control));
    }
}
