namespace Chenglan.Net;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    /// <summary>The splash.</summary>
    public const string HomePage = "HomePage";

    public const string LogOn = "LogOn";

    /// <summary>The home scene, with the menu and all its pages.</summary>
    public const string SelectMap = "SelectMap";

    public const string Loading = "Loading";

    /// <summary>The live view of one car.</summary>
    public const string Play = "Play";

    public const string PlayBack = "PlayBack";

    /// <summary>The older way into a live view: a list of the on-board devices.</summary>
    public const string SelectDevice = "SelectDevice";

    /// <summary>A simulated-practice room.</summary>
    public const string CarTraining = "CarTraining";

    public const string MainMenu = "Main Menu";
    public const string ExamMode = "Exam Mode";
    public const string FreeMode = "Free Mode";
    public const string StandardMode = "Standard Mode";
    public const string Tutorial = "Tutorial";

    /// <summary>Whether a scene is one of the exam game's, which need no server.</summary>
    public static bool IsOffline(string scene) => scene is MainMenu or ExamMode or FreeMode or StandardMode or Tutorial;
}
