namespace Chenglan.App;

/// <summary>Starts the client on a platform, real or scripted.</summary>
public static class Client
{
    public static Game Start(Platform platform, ClientSettings settings, int seed, string firstScene = SceneNames.HomePage)
    {
        ResetClassWideState(settings);
        AtomicFile.SweepLeftovers(platform.DataFolder);
        var game = new Game(platform, SceneTable.All, seed);
        game.Scene.Keep(Socket.CreateObject());
        game.Scenes.Load(firstScene);
        return game;
    }

    // Nothing of an earlier run in this process may reach the next.
    private static void ResetClassWideState(ClientSettings settings)
    {
        ClientSettings.Current = settings;
        Globe.Reset();
        PelAssetCache.Reset();
        TimeManager.Reset();
    }
}
