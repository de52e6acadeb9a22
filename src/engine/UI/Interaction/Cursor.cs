namespace Chenglan.Engine.UI;

/// <summary>The shape of the mouse pointer.</summary>
public enum Cursor { Arrow, Hand, Text }
