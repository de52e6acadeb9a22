namespace Chenglan.Live;

/// <summary>
/// Builds one training ground from its pieces. Stored pieces are read off the main thread and placed in order; missing ones
/// are asked of the package updater, which calls the owner back as an <see cref="IMapLoader"/>. Until the first piece
/// stands, the default plane is the ground and the other pieces wait.
/// </summary>
/// <param name="target">A reported position on the ground, which gives it its height.</param>
public sealed class GroundLoader(Component owner, long groundId, Vector3 target)
{
    // Cars report their position this many metres above the road.
    private const float RoadDepth = 2;

    private readonly SortedSet<int> underWay = [];
    private readonly HashSet<int> placed = [];
    private readonly List<Routine> tasks = [];

    /// <summary>How far under the target the default plane lies once the real ground stands, in metres.</summary>
    public float PlaneDepth { get; init; } = 4;

    /// <summary>Leaves every piece where its package has it, since a drone's height says nothing of the ground's.</summary>
    public bool isWuRenJi { get; init; }

    /// <summary>What the ground hangs under, if not the scene itself.</summary>
    public Node? Parent { get; init; }

    /// <summary>Receives each piece, with its number, once it stands.</summary>
    public Action<int, Node>? Placed { get; init; }

    public long GroundId => groundId;

    public float mapHigh => target.Y;

    /// <summary>The first piece, or the default plane in its place.</summary>
    public Node? ground { get; private set; }

    /// <summary>Its own default plane: another loader's may be gone at any moment.</summary>
    public Node? DefaultPlane { get; private set; }

    public bool map1Generated => placed.Contains(GroundParts.SurfacePiece);

    /// <summary>Whether a stored piece is about to be placed.</summary>
    public bool IsPlacing => map1Generated ? underWay.Count > 0 : underWay.Contains(GroundParts.SurfacePiece);

    private static Scene Scene => Game.Current.Scene;

    /// <summary>The name of a ground's first piece in the scene.</summary>
    public static string GroundName(long groundId) => $"Ground-{groundId}";

    /// <summary>The name of a later piece, which is a child of the first.</summary>
    public static string PieceName(int piece) => $"{piece}(Clone)";

    public void LoadAll()
    {
        for (var piece = GroundParts.SurfacePiece; piece <= GroundParts.LinePiece; piece++)
            Load(piece);
    }

    /// <summary>Has a piece placed or fetched, unless it stands already. There is some ground when it returns.</summary>
    public void Load(int piece)
    {
        ground ??= PlaceDefaultPlane(RoadDepth);
        if (placed.Contains(piece) || underWay.Contains(piece))
            return;

        var name = new MapPiece(groundId, piece).Name;
        var path = CacheFiles.Package(name);
        if (File.Exists(path))
        {
            tasks.Add(owner.Run(ReadAndPlace(piece, path)));
            return;
        }

        Log.Info($"没有地图: {path}，需要下载");
        AssetBundleUpdater.instance.trainId = $"{groundId}";
        AssetBundleUpdater.instance.CheckModelName(name, PackageType.MapPiece);
    }

    /// <summary>Drops the pieces that have not been placed yet.</summary>
    public void Stop() => tasks.ForEach(task => task.Stop());

    private IEnumerable<Wait> ReadAndPlace(int piece, string path)
    {
        underWay.Add(piece);
        var reading = Package.LoadAsync(path);
        yield return Wait.For(reading);
        if (piece != GroundParts.SurfacePiece)
            yield return Wait.Until(() => map1Generated && underWay.Min == piece);

        underWay.Remove(piece);
        if (reading.Result.Find($"{piece}") is { } template)
        {
            Place(piece, template.Instantiate());
            yield break;
        }
        Log.Info($"{path} holds no piece {piece}. {reading.Result.Error}");
        AssetBundleUpdater.instance.ReplaceDamaged(new MapPiece(groundId, piece).Name, PackageType.MapPiece);
    }

    private void Place(int piece, Node node)
    {
        var position = isWuRenJi ? node.Transform.Position : new(0, mapHigh - RoadDepth, 0);
        if (piece == GroundParts.SurfacePiece)
        {
            node.Name = GroundName(groundId);
            ground = Add(node);
            PlaceDefaultPlane(PlaneDepth);
        }
        else
        {
            node.Name = PieceName(piece);
            ground?.Add(node);
        }

        node.Transform.Position = position;
        node.Descendant(GroundParts.Routes)?.Add(new ProjectLine());
        placed.Add(piece);
        Scene.Find<Setting>()?.ApplyToGround();
        Placed?.Invoke(piece, node);
    }

    private Node PlaceDefaultPlane(float depth)
    {
        DefaultPlane ??= Add(Game.Current.Assets.Template(GroundParts.DefaultPlane).Instantiate());
        if (!isWuRenJi)
            DefaultPlane.Transform.Position = target with { Y = mapHigh - depth };
        return DefaultPlane;
    }

    private Node Add(Node node) => Parent?.Add(node) ?? Scene.Add(node);
}
