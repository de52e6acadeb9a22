namespace Chenglan.Net;

/// <summary>The splash, which hands over to the login screen.</summary>
public sealed class UIHomePage : Component
{
    private const float Seconds = 3;

    private float delayTime;

    public static Node CreateScene() => new() { new SplashLayout(), new UIHomePage() };

    protected override void OnFrame()
    {
        delayTime += Clock.Delta;
        if (delayTime >= Seconds)
            Game.Scenes.Load(SceneNames.LogOn);
    }
}
