namespace Chenglan.Home;

/// <summary>A panel that its owner shows and hides.</summary>
public class ViewBase : Component
{
    public virtual void Show() => Node.Active = true;

    public virtual void Hide() => Node.Active = false;
}

/// <summary>A panel about the app.</summary>
public sealed class AboutPanel : ViewBase;

/// <summary>A panel of friends.</summary>
public sealed class FriendsPanel : ViewBase;

/// <summary>A panel that teaches the app.</summary>
public sealed class TutorialPanel : ViewBase;
