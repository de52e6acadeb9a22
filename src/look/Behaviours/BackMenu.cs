namespace Chenglan.Look;

/// <summary>Has a page's back button hide the page and show the one it was opened from.</summary>
public class BackMenu(Node homePage) : Component
{
    private Button backBtn => ((Page)Node).Back;

    public void BackUserInformation()
    {
        Node.Active = false;
        homePage.Active = true;
    }

    protected override void OnCreate() => backBtn.Clicked += BackUserInformation;
}
