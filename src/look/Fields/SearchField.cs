namespace Chenglan.Look;

/// <summary>A field that filters a list, with a button that empties it.</summary>
public sealed class SearchField : InputField
{
    public SearchField(string placeholder) : base(placeholder)
    {
        Padding = new Insets(Left: Theme.ControlHeight - 4, Right: Theme.ControlHeight);
        Add(new IconView(Icon.Search, 18) { Floating = true, Anchor = Anchor.Left, Margin = Inset - 1, IsMuted = true });
        var clear = Add(new ClearButton());
        clear.Clicked += () => Text = "";
        clear.Clicked += Focus;
        Changed += text => clear.Active = text.Length > 0;
    }
}
