namespace Chenglan.Messages;

/// <summary>The names of the nodes and tags that the client looks up in a ground's packages; see docs/packages.md.</summary>
public static class GroundParts
{
    public const int SurfacePiece = 1, BuildingPiece = 2, GreeneryPiece = 3, LinePiece = 4;

    /// <summary>The built-in stand-in for a ground that has not arrived.</summary>
    public const string DefaultPlane = "DefaultPlane";

    /// <summary>The tags of what the ground view leaves out when it frames a ground.</summary>
    public const string TreeTag = "Tree", PlaneTag = "Plane";

    /// <summary>Holds a node named by the ground's id, whose grandchildren are the judged lines, named by theirs.</summary>
    public const string Lines = "AllLine";

    /// <summary>Holds the routes, named after their ids.</summary>
    public const string Routes = "ProjectLine";

    /// <summary>Holds the places that the roaming camera visits, in order. Each lies on a waypoint.</summary>
    public const string TargetPoints = "TargetPoints";

    /// <summary>Holds the roaming camera's waypoints. The children of each are named after those it leads to.</summary>
    public const string Waypoints = "Waypoints";

    /// <summary>Holds the places of the parked cars, each named after its yaw in degrees.</summary>
    public const string StaticCarPoints = "StaticCarPoints";

    /// <summary>Holds the trigger volumes whose middles the roaming camera looks at.</summary>
    public const string LookPoints = "LookPoint";

    /// <summary>The nodes of this name are decorations that turn about their vertical axis.</summary>
    public const string Spinner = "Spinner";

    /// <summary>The ground behind the home screen.</summary>
    public const long HomeGround = 60;

    /// <summary>The built-in folders of the drives on that ground are this, "/" and a number from 1.</summary>
    public const string RecordedDrives = "CarRecoldData";

    public const int RecordedDriveCount = 6;

    /// <summary>The built-in course of the offline exam.</summary>
    public static class Exam
    {
        public const string Course = "ExamCourse";

        /// <summary>Where the car stands for the whole course.</summary>
        public const string Start = "CourseStart";

        /// <summary>The items, by the names of their start points.</summary>
        public const string ReverseBay = "Dcrk", SideBay = "Cftc", HillStart = "Bpqb", RightAngleTurn = "Zjzw", SCurve = "Qxxs";

        /// <summary>In an item's group: the trigger before it, the objects that it shows, and the trigger that ends it.</summary>
        public const string StartTrigger = "JinDu", Points = "Points", EndTrigger = "End";

        /// <summary>Among an item's objects: its detector's markers.</summary>
        public const string RightPoint = "point_right", LeftPoint = "point_left", BayPoint = "point_carbarn";

        /// <summary>Among an item's objects: what shuts its exit, and the holder of the walls along its lines.</summary>
        public const string AirWall = "AirWall", Walls = "Walls";

        public const string WallTag = "detection";

        /// <summary>Holds the walls along the kerbs.</summary>
        public const string Boundary = "Boundary";

        /// <summary>Holds a finishing trigger for each item, whose name begins with the item's.</summary>
        public const string WinWalls = "WinWalls";

        /// <summary>The way to drive and the places to stop, drawn on the road. It starts hidden.</summary>
        public const string IdealPath = "IdealPath";

        /// <summary>The name of the node that holds an item's triggers and objects.</summary>
        public static string Group(string item) => item + "Item";

        /// <summary>The name of the built-in picture of an item from above.</summary>
        public static string Plan(string item) => "ExamPlans/" + item;
    }
}
