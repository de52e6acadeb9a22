/*
 * Runs the loading scene without a display and checks which scene it reaches and after how long.
 * An empty scene name must lead to SelectMap.
 */
namespace Chenglan.App.Tests;

public sealed class LoadingTests
{
    [Theory]
    [InlineData(Globe.LoadMode.Fast, SceneNames.Play, SceneNames.Play, 0.1)]
    [InlineData(Globe.LoadMode.Slow, SceneNames.Play, SceneNames.Play, 3.2)]
    [InlineData(Globe.LoadMode.Default, "", SceneNames.SelectMap, 0.5)]
    public void The_bar_paces_the_switch_even_after_a_paused_scene(
        Globe.LoadMode pace, string asked, string reached, double seconds)
    {
        using var host = new HeadlessGame(new()
        {
            [SceneNames.Loading] = AsyncLoadScene.CreateScene,
            [SceneNames.Play] = () => new Node(),
            [SceneNames.SelectMap] = () => new Node(),
        });
        // Stops game time, as a paused scene would leave it; the bar must still advance, and is
        // timed by RealTime.
        host.Game.Clock.Scale = 0;
        Globe.loadM = pace;

        Globe.Enter(asked);
        host.User.WaitFor("加载完成");
        host.Frame();

        Assert.Equal(reached, host.Scene.Name);
        Assert.InRange(host.Game.Clock.RealTime, seconds, seconds + 0.1);
    }
}
