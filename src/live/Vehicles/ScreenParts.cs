namespace Chenglan.Live;

/// <summary>The names by which the watched vehicle finds its displays and controls on whatever screen lies over it.</summary>
public static class ScreenParts
{
    // Pictures
    public const string LeftMirror = "左后视镜", RightMirror = "右后视镜", TopView = "俯视小";

    /// <summary>Holds the mirrors, and shows in the driver's view alone.</summary>
    public const string MirrorPanel = "后视镜";

    /// <summary>The button that switches between the orbit and the driver's view.</summary>
    public const string SwitchView = "切换视角";

    // Toggles
    public const string Hazard = "警示灯", LeftTurn = "左转灯", RightTurn = "右转灯", WidthLamps = "示宽灯";

    /// <summary>The scene's camera until a vehicle is watched.</summary>
    public const string WaitingCamera = "Camera";

    /// <summary>The node that plays a scene's spoken prompts.</summary>
    public const string AudioSource = "Audio Source";
}
