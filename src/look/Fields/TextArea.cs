namespace Chenglan.Look;

/// <summary>A field for several lines of text.</summary>
public sealed class TextArea : InputField
{
    public TextArea(string placeholder = "") : base(placeholder)
    {
        Multiline = true;
        Height = 132;
        Padding = (Inset, 11);
    }
}
