namespace Chenglan.Live;

/// <summary>Measures a ground, to frame it from above or to wall it in.</summary>
public sealed class CameraFocus(Camera mainCamera) : Component
{
    private const float cameraDistanceMultiplier = 1.5f;

    private const float targetBoundsSize = 150; // metres by which the walls stand wider than the ground
    private const float WallHeight = 500, WallThickness = 1; // metres

    /// <summary>The box around the framed ground.</summary>
    public Bounds targetBounds { get; private set; }

    /// <summary>The box around all that a ground draws, less its trees and the land around it.</summary>
    public static Bounds GetBoundPointsByObj(Node obj) =>
        Framed(obj).Select(visual => visual.WorldBounds).DefaultIfEmpty().Aggregate((all, next) => all.Including(next));

    /// <summary>Stands four walls around a ground, well clear of it, and returns the node that holds them.</summary>
    public static Node GenerateCollider(Node obj)
    {
        var box = GetBoundPointsByObj(obj);
        var span = box.Size + new Vector3(targetBoundsSize);
        var walls = new Node("Walls");
        foreach (var side in (float[])[-0.5f, 0.5f])
        {
            walls.Add(Wall(box.Center + Vector3.UnitX * span.X * side, new(WallThickness, WallHeight, span.Z)));
            walls.Add(Wall(box.Center + Vector3.UnitZ * span.Z * side, new(span.X, WallHeight, WallThickness)));
        }
        return Scene.Add(walls);
    }

    public void SetFocusObject(Node? obj)
    {
        if (obj is null || (obj.Children.Count == 0 && obj.Name != GroundParts.DefaultPlane))
            return;

        targetBounds = GetBoundPointsByObj(obj);
        if (!Framed(obj).Any())
            return;

        var breadth = Math.Min(targetBounds.Size.X, targetBounds.Size.Z);
        var distance = breadth / (2 * MathF.Tan(float.DegreesToRadians(mainCamera.FieldOfView / 2)));
        mainCamera.Transform.Position = targetBounds.Center + Vector3.UnitY * distance * cameraDistanceMultiplier;
    }

    protected override void OnCreate() => Node.Get<Collider>()?.ContactEnded += other => other.Get<Body>()?.Stop();

    private static IEnumerable<Visual> Framed(Node node) =>
        node.Tag is GroundParts.TreeTag or GroundParts.PlaneTag
            ? []
            : node.Components.OfType<Visual>().Concat(node.Children.SelectMany(Framed));

    private static Node Wall(Vector3 position, Vector3 size)
    {
        var wall = new Node("Collider") { new BoxCollider(size) };
        wall.Transform.Position = position;
        return wall;
    }
}
