/*
 * Brings up the home scene in stages while a cover picture hides it. OnCreate puts up the cover,
 * the moving destination and the camera, then runs InitializedData, which prepares templates,
 * makes the GroundLoader and, once storage permission allows, has LoadPieces request the ground
 * piece by piece. The loader reports back through OnPiecePlaced: the surface piece supplies
 * targets and starts the cars, and the line piece starts navigation and the fade. The map and
 * parking fields stay null until their stage is reached.
 */
namespace Chenglan.Home;

/// <summary>Builds the home scene's ground and cars behind a cover, then starts the camera and fades the cover.</summary>
public sealed class RoamLoadTrainModel : Component, IMapLoader
{
    private const string CoverPicture = "HomeCover";

    // In seconds.
    private const float StartDelay = 1, PieceInterval = 0.5f, FadeDelay = 2, fadeDuration = 2;

    // The height at which the recorded drives report a road that lies at the origin.
    private const float mapHigh = 2;

    private readonly Picture backGround = new(Game.Assets.Picture(CoverPicture))
    {
        Name = nameof(backGround),
        Width = Length.Fill,
        Height = Length.Fill,
    };

    private readonly MoveDestination moveDestination = new();
    private readonly Camera camera = RoamCamera.CreateCamera();
    private GroundLoader? map;
    private Routine? parking;

    private RoamLoadTrainModel() { }

    /// <summary>Whether it has started loading.</summary>
    public bool roam => map is not null;

    public Node? ground => map?.ground;
    public bool map1Generated => map is { map1Generated: true };
    public long? GroundId => map?.GroundId;

    public static Node Create() => new(nameof(RoamLoadTrainModel)) { new RoamLoadTrainModel() };

    /// <summary>
    /// A call made before InitializedData has created the loader is dropped, not queued.
    /// </summary>
    public void InstantiateMap(int mapIndex) => map?.Load(mapIndex);

    protected override void OnCreate()
    {
        Node.Add(new Canvas(order: -1) { backGround });
        Node.Add(new Node(nameof(MoveDestination)) { moveDestination });
        Node.Add(new Node(nameof(RoamCamera)) { camera, new RoamCamera(moveDestination.Transform, camera) });
        Run(InitializedData());
    }

    protected override void OnDestroy() => Socket.instance.roamCarRecoldDataIndex = 1;

    private IEnumerable<Wait> InitializedData()
    {
        // Preparation is requested before the delay, so that the two can overlap. RoamCars later
        // instantiates the car templates named here.
        var templates = Game.Assets.PrepareTemplates(GroundParts.DefaultPlane, RoamCars.staticCarModel, RoamCars.carModel);
        yield return Wait.Seconds(StartDelay);
        yield return Wait.For(templates);
        map = new(this, GroundParts.HomeGround, new Vector3(0, mapHigh, 0))
        {
            Parent = Node.Add(new Node("ManYou")),
            Placed = OnPiecePlaced,
        };
        // When Ask returns false, nothing is loaded here yet: OnAnswer starts the pieces if
        // permission is granted, and after a refusal the cover stays up.
        if (PermissionNeed.StorageForAppData.Ask(OnAnswer))
            Run(LoadPieces());
    }

    private void OnAnswer(PermissionAnswer answer)
    {
        Scene.Find<UserInformation>()?.OnStorageAnswer(answer);
        // The answer can arrive after this component is destroyed, and then no loading may start;
        // UserInformation is told either way.
        if (answer == PermissionAnswer.Granted && !IsDestroyed)
            Run(LoadPieces());
    }

    private IEnumerable<Wait> LoadPieces()
    {
        for (var piece = GroundParts.SurfacePiece; piece <= GroundParts.LinePiece; piece++)
        {
            InstantiateMap(piece);
            yield return Wait.Seconds(PieceInterval);
        }
    }

    private void OnPiecePlaced(int number, Node piece)
    {
        foreach (var decoration in piece.Tree().Where(node => node.Name == GroundParts.Spinner))
            decoration.Add(new RotateLXJ());

        if (number == GroundParts.SurfacePiece)
        {
            // This ground reaches the horizon: drawing the plane under it would only add a sixth to each frame.
            map?.DefaultPlane?.Active = false;
            moveDestination.targets.AddRange(piece.Child(GroundParts.TargetPoints)?.Children ?? []);
            // Kept so that Fade can hold the cover until the cars, made one a frame, are all
            // there.
            parking = Run(RoamCars.Create(piece, Node));
        }
        else if (number == GroundParts.LinePiece)
        {
            foreach (var lines in piece.Children.Take(1).SelectMany(first => first.Children))
                lines.Active = true;
            StartRoaming();
        }
    }

    private void StartRoaming()
    {
        if (ground?.Child(GroundParts.Waypoints) is { } waypoints)
            moveDestination.Navigate(new WaypointGraph(waypoints));
        else
            Log.Info("NavMesh data is not assigned!");
        Socket.instance.functionLoadObj.Active = false;
        Run(Fade());
    }

    // It counts frames rather than time, so that the long first frames of the 3D scene do not swallow the fade.
    private IEnumerable<Wait> Fade()
    {
        yield return Wait.Seconds(FadeDelay);
        // A null parking counts as finished, so only cars still being made hold back the fade.
        yield return Wait.Until(() => parking is not { IsDone: false });
        camera.Enabled = true;
        for (var elapsed = 0f; elapsed < fadeDuration; elapsed += Clock.Step)
        {
            // With elapsed at 0.5 the opacity is 1 - 0.5 / 2 = 0.75. The loop ends before drawing
            // 0, so the cover is switched off after it.
            backGround.Opacity = 1 - elapsed / fadeDuration;
            yield return Wait.Frame;
        }
        backGround.Active = false;
    }
}
