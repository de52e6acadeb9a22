namespace Chenglan.Look;

/// <summary>A page that opens over another screen: it starts hidden, and its back button hides it again.</summary>
public class Subpage : Page
{
    public Subpage(string title, Tabs? tabs = null) : base(title, tabs)
    {
        Active = false;
        Back.Clicked += GoBack;
    }

    protected virtual void GoBack() => Active = false;
}
