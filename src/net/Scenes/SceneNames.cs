namespace Chenglan.Net;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    /// <summary>The splash.</summary>
    public const string HomePage = "HomePage";

    public const string LogOn = "LogOn";

    /// <summary>The home scene.</summary>
    public const string SelectMap = "SelectMap";

    public const string Loading = "Loading";

    /// <summary>The live view.</summary>
    public const string Play = "Play";

    public const string PlayBack = "PlayBack";

    /// <summary>The simulated-practice room.</summary>
    public const string CarTraining = "CarTraining";
}
