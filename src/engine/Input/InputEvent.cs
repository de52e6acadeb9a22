namespace Chenglan.Engine;

/// <summary>Something the user did. Positions are in canvas units from the top left corner.</summary>
public abstract record InputEvent;

/// <summary>A finger, or the left mouse button as <see cref="Input.MouseFinger"/>, went down.</summary>
public sealed record PointerPressed(int Finger, Vector2 Position) : InputEvent
{
    /// <summary>2 for the second press of a double click, and so on.</summary>
    public int Clicks { get; init; } = 1;
}

/// <summary>A finger moved, or the mouse did with or without a button held.</summary>
public sealed record PointerMoved(int Finger, Vector2 Position) : InputEvent;

/// <summary>A finger or the left mouse button came up.</summary>
public sealed record PointerReleased(int Finger, Vector2 Position) : InputEvent;

/// <summary>The right mouse button went down or came up.</summary>
public sealed record RightButtonChanged(bool IsDown) : InputEvent;

/// <summary>The wheel turned; away from the user is positive.</summary>
public sealed record WheelTurned(float Notches) : InputEvent;

/// <summary>A key went down, or repeats while held.</summary>
public sealed record KeyPressed(Key Key) : InputEvent;

/// <summary>A key came up.</summary>
public sealed record KeyReleased(Key Key) : InputEvent;

/// <summary>Text was typed, or committed by an input method.</summary>
public sealed record TextTyped(string Text) : InputEvent;

/// <summary>An input method's unfinished text changed; empty when it is done.</summary>
public sealed record TextComposed(string Text) : InputEvent;
