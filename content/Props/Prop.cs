namespace Chenglan.Content;

/// <summary>A thing that stands on a ground. It is modelled about its own origin, with its front toward +z.</summary>
public abstract class Prop(PlanPose pose, Vector3 size)
{
    public PlanPose Pose => pose;

    /// <summary>The box round what stands in a car's way.</summary>
    public Vector3 Size => size;

    public Polygon Footprint => pose.Rectangle(-size.X / 2, -size.Z / 2, size.X / 2, size.Z / 2);

    /// <summary>What it needs beside its mesh: lettering, colliders, moving parts.</summary>
    internal virtual IEnumerable<Template> Parts => [];

    /// <summary>How far a point lies outside its footprint.</summary>
    public float DistanceTo(Vector2 point) =>
        Vector2.Max(Vector2.Abs(pose.Locate(point)) - new Vector2(size.X, size.Z) / 2, Vector2.Zero).Length();

    /// <summary>Adds its model to a mesh, where it stands.</summary>
    internal void Place(MeshBuilder mesh)
    {
        using (mesh.At(pose.Position.Raised(), pose.Yaw))
            Model(mesh);
    }

    private protected abstract void Model(MeshBuilder mesh);

    private protected Template Obstacle() => Nodes.Box("Obstacle", new(0, size.Y / 2, 0), size);

    private protected static Template Lettering(string text, Vector3 middle, Vector2 box, float yaw = 0) =>
        new("Text") { Position = middle, Rotation = Rotations.FromYaw(yaw), Extras = new() { Text = new(text, box.X, box.Y) } };

    /// <summary>An upright rectangle facing +z.</summary>
    private protected static void Panel(MeshBuilder mesh, SKColor color, Vector3 middle, float width, float height)
    {
        Vector3 across = new(width / 2, 0, 0), up = new(0, height / 2, 0);
        mesh.Polygon(color, middle - across - up, middle + across - up, middle + across + up, middle - across + up);
    }

    /// <summary>A square column without lids: the cheapest thing that stands.</summary>
    private protected static void Post(MeshBuilder mesh, SKColor color, Vector3 foot, float thickness, float height)
    {
        using (mesh.At(foot))
            mesh.Lathe(color, [(thickness * 0.7f, 0), (thickness * 0.7f, height)], 4, smooth: false);
    }
}
