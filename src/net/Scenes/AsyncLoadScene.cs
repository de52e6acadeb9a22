/*
 * Prepares the scene named in Globe, falling back to the home scene if that name is unknown, and
 * holds the action that activates it. A repeating timer then moves the bar, and its last tick
 * activates the scene and destroys this node. The bar does not measure real loading.
 */
namespace Chenglan.Net;

/// <summary>The loading scene: it holds the next scene back while a bar, paced by time alone, counts to 100.</summary>
public sealed class AsyncLoadScene : Component
{
    private const int FullProgress = 100;

    private readonly Label loadingText = new("正在加载…", Theme.Note);
    private readonly ProgressBar slider = new() { Width = 320, Margin = new Insets(Top: Theme.Margin), Color = Theme.White };
    private int curProgressValue;
    private Action? activate;

    public static Node CreateScene()
    {
        var loader = new AsyncLoadScene();
        return new Node { new SplashLayout(loader.slider, loader.loadingText), new Node { loader } };
    }

    protected override void OnCreate()
    {
        Clock.Scale = 1;
        activate = Game.Scenes.Prepare(Game.Scenes.Has(Globe.nextSceneName) ? Globe.nextSceneName : SceneNames.SelectMap);
        var (firstDelay, interval) = Globe.loadM switch
        {
            Globe.LoadMode.Fast => (0, 0.001),
            Globe.LoadMode.Slow => (0.2, 0.03),
            _ => (0, 0.005),
        };
        Repeat(firstDelay, interval, ChangeProgressValue);
    }

    private void ChangeProgressValue()
    {
        slider.Value = (float)curProgressValue / FullProgress;
        // Compares before counting up: ticks 1 to 101 show 0 to 100, and the 101st goes on. In
        // Slow mode that is about 0.2 + 100 × 0.03 = 3.2 seconds.
        if (curProgressValue++ < FullProgress)
            return;
        loadingText.Text = "加载完成";
        activate?.Invoke();
        Node.Destroy();
    }
}
