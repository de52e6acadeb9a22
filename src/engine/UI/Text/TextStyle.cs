namespace Chenglan.Engine.UI;

/// <summary>The size and weight of text, and whether it takes the muted colour of the ink around it.</summary>
public readonly record struct TextStyle(float Size, bool Bold = false, bool Muted = false)
{
    public static readonly TextStyle Default = new(15);
}
