namespace Chenglan.Messages;

/// <summary>The names of the nodes that the client looks up in a vehicle's package; see docs/packages.md.</summary>
public static class VehicleParts
{
    public const string CenterOfMass = "CenterOfMass";
    public const string GroundProbe = "CheckGround";
    public const string Ring = "Ring";
    public const string SteeringWheel = "SteeringWheel";

    /// <summary>Holds the four wheel colliders.</summary>
    public const string WheelColliderGroup = "WheelCollider";

    /// <summary>A motorcycle's handlebar, the parent of its front wheels.</summary>
    public const string Handlebar = "bs";

    public const string MiddleDetail = "lod1";
    public const string FarDetail = "lod2";

    public const string FrontPlate = "FCarNumber";
    public const string BackPlate = "BCarNumber";

    /// <summary>The plates of older packages.</summary>
    public const string OldFrontPlate = "F", OldBackPlate = "B";

    /// <summary>The camera rig: it holds the orbit's pivot and the driver's camera.</summary>
    public const string CameraRig = "CameraRotate";
    public const string OrbitPivot = "Pivot";
    public const string OrbitCamera = "TPCamera";
    public const string DriverCamera = "FPCamera";
    public const string LeftMirrorCamera = "LeftCamera";
    public const string RightMirrorCamera = "RightCamera";
    public const string TopCamera = "FuShiCamera";

    /// <summary>Holds the lamps, each a glowing shape that is lit by being active.</summary>
    public const string LampGroup = "Light";

    // Front left, front right, back left, back right.
    public static readonly IReadOnlyList<string> Wheels = ["FL", "FR", "BL", "BR"];
    public static readonly IReadOnlyList<string> WheelColliders = ["FLCollider", "FRCollider", "BLCollider", "BRCollider"];
    public static readonly IReadOnlyList<string> Doors = ["FLDoor", "FRDoor", "BLDoor", "BRDoor"];
    public static readonly IReadOnlyList<string> FogLamps = ["fogLight_FL", "fogLight_FR", "fogLight_BL", "fogLight_BR"];
    public static readonly IReadOnlyList<string> WidthLamps =
        ["widthLight_FL", "widthLight_FR", "widthLight_BL", "widthLight_BR"];

    // Front, side, back.
    public static readonly IReadOnlyList<string> LeftTurnLamps = ["turnLight_Front_L", "turnLight_Middle_L", "turnLight_Back_L"];
    public static readonly IReadOnlyList<string> RightTurnLamps = ["turnLight_Front_R", "turnLight_Middle_R", "turnLight_Back_R"];

    // The exam game's car has indicators of its own, at the front and the back only.
    public static readonly IReadOnlyList<string> ExamLeftTurnLamps = ["TurnLight_Front_L", "TurnLight_Back_L"];
    public static readonly IReadOnlyList<string> ExamRightTurnLamps = ["TurnLight_Front_R", "TurnLight_Back_R"];

    // Left, right.
    public static readonly IReadOnlyList<string> HighBeams = ["high_Point_Left", "high_Point_Right"];
    public static readonly IReadOnlyList<string> LowBeams = ["lower_Point_Left", "lower_Point_Right"];
    public static readonly IReadOnlyList<string> StopLamps = ["stopLight_L", "stopLight_R"];
}
