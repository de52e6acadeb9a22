/*
 * Compares what the interface wants with what was last passed on, and calls SDL only for a change.
 * Update handles the pointer first, then ends text entry for the old field, places the caret area
 * and starts entry for the new one.
 */
using Chenglan.Engine.UI;

namespace Chenglan.Desktop;

/// <summary>Tells the system what the interface wants of it: the pointer's shape, and text entry at the caret.</summary>
internal sealed unsafe class InputFeedback(GlWindow window)
{
    private readonly Dictionary<Cursor, nint> shapes = [];
    private Cursor cursor;
    private Control? typedInto;
    private SKRect? caret;

    public void Update(Game game)
    {
        Show(game.Ui.Cursor);
        var wanted = game.Ui.TextCaret;
        // A focused control counts as a text field only while there is a caret.
        var field = wanted is null ? null : game.Ui.Focused;

        // Starting afresh for each field drops whatever the input method had half composed for the last.
        if (field != typedInto && typedInto is not null)
            SDL_StopTextInput(window.Handle);
        // The scale turns view units into window units: a window 1080 high showing a view of 720
        // gives 1.5.
        if (wanted != caret && wanted is { } area)
            PlaceCandidates(area, window.Size.Y / game.ViewSize.Y);
        if (field != typedInto && field is not null)
            SDL_StartTextInput(window.Handle);
        typedInto = field;
        caret = wanted;
    }

    private void PlaceCandidates(SKRect area, float scale)
    {
        var (left, top) = ((int)(area.Left * scale), (int)(area.Top * scale));
        var line = new SDL_Rect { x = left, y = top, w = 1, h = (int)(area.Height * scale) };
        SDL_SetTextInputArea(window.Handle, &line, 0);
    }

    private void Show(Cursor wanted)
    {
        // The field starts at the enum's default, so a first request for that one calls nothing
        // and leaves the pointer as it is.
        if (wanted == cursor)
            return;
        cursor = wanted;
        if (!shapes.TryGetValue(cursor, out var shape))
        {
            shapes[cursor] = shape = (nint)SDL_CreateSystemCursor(cursor switch
            {
                Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }
        SDL_SetCursor((SDL_Cursor*)shape);
    }
}
