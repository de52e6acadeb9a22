namespace Chenglan.Net;

/// <summary>What the loading scene is to load next, and at what pace.</summary>
public static class Globe
{
    /// <summary>How fast the loading scene counts to 100.</summary>
    public enum LoadMode { Fast, Slow, Default }

    /// <summary>Keeps its value after the load, which tells the home scene where the user comes back from.</summary>
    public static string nextSceneName { get; set; } = "";

    public static LoadMode loadM { get; set; } = LoadMode.Default;

    /// <summary>Goes to a scene by way of the loading scene.</summary>
    public static void Enter(string scene)
    {
        nextSceneName = scene;
        Game.Current.Scenes.Load(SceneNames.Loading);
    }

    public static void Reset()
    {
        nextSceneName = "";
        loadM = LoadMode.Default;
    }
}
