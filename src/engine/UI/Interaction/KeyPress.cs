namespace Chenglan.Engine.UI;

/// <summary>A key that went down, or repeats, with the modifiers held at the time.</summary>
internal readonly record struct KeyPress(Key Key, bool Shift, bool Control, bool IsRepeat);
