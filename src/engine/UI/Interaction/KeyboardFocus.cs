namespace Chenglan.Engine.UI;

/// <summary>Which control has the keyboard, how Tab, or an arrow key in a pop-up, moves it on, and who hears Escape.</summary>
internal sealed class KeyboardFocus(Ui ui)
{
    private readonly List<Control> reachable = [];

    public Control? Focused { get; private set; }

    public void Focus(Control? control)
    {
        if (control == Focused)
            return;
        var previous = Focused;
        Focused = control;
        previous?.SetFocused(false);
        if (Focused == control)
            control?.SetFocused(true);
    }

    /// <summary>Only a text field keeps the keyboard after a click, or Space would press the last button again.</summary>
    public void NotePress(Element? pressed) => Focus(pressed is TextField { Interactable: true } field ? field : null);

    /// <summary>Lets go of a control that was hidden, disabled or covered by a dialog.</summary>
    public void DropUnreachable()
    {
        if (Focused is not null && !Reachable().Contains(Focused))
            Focus(null);
    }

    /// <summary>Returns whether the key was used.</summary>
    public bool Press(KeyPress press)
    {
        if (Focused?.OnKey(press) == true)
            return true;
        if (press.Key == Key.Escape)
            return AnswerEscape(press.IsRepeat);
        if (press.Key is Key.Up or Key.Down && ui.TopCanvas is Popup)
            Step(press.Key == Key.Up ? -1 : 1);
        else if (press.Key == Key.Tab)
            Step(press.Shift ? -1 : 1);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Asks the canvases from the front, until one uses the key or keeps the keyboard from those behind it. Within a canvas, the
    /// frontmost of its cards that Escape hides goes before the canvas is asked.
    /// </summary>
    private bool AnswerEscape(bool isRepeat)
    {
        for (var i = ui.Drawn.Count - 1; i >= 0; i--)
        {
            var canvas = ui.Drawn[i];
            if (FrontmostHiddenByEscape(canvas.Box) is { } card)
            {
                // A key held down puts away one card alone.
                if (!isRepeat)
                    card.Active = false;
                return true;
            }
            if (canvas.OnEscape(isRepeat))
                return true;
            if (canvas.IsModal)
                return false;
        }
        return false;
    }

    // What is painted later lies in front.
    private static Element? FrontmostHiddenByEscape(Box box)
    {
        var found = box.Element.HidesOnEscape ? box.Element : null;
        foreach (var child in box.Flowing)
            found = FrontmostHiddenByEscape(child) ?? found;
        foreach (var child in box.Floating)
            found = FrontmostHiddenByEscape(child) ?? found;
        return found;
    }

    private void Step(int direction)
    {
        if (Reachable() is not { Count: > 0 } controls)
            return;
        var from = Math.Max(controls.FindIndex(control => control == Focused), direction < 0 ? 0 : -1);
        var next = controls[(from + direction + controls.Count) % controls.Count];
        Focus(next);
        next.ScrollIntoView();
        (next as TextField)?.SelectAll();
    }

    private List<Control> Reachable()
    {
        reachable.Clear();
        foreach (var canvas in ui.Drawn)
            Gather(canvas.Box);
        return reachable;
    }

    private void Gather(Box box)
    {
        if (box.Element.IsModal)
            reachable.Clear();
        if (box.Element is Control { Interactable: true } control)
            reachable.Add(control);
        foreach (var child in box.Flowing)
            Gather(child);
        foreach (var child in box.Floating)
            Gather(child);
    }
}
