namespace Chenglan.Live;

/// <summary>The set of a <see cref="CarPreview"/>: a stand for the models, and a camera that frames the one on show.</summary>
internal sealed class Stage : Node
{
    // In metres. Each page has a stage of its own, out of sight of the others.
    private const float Spacing = 200;

    // Turned so that the sun falls on the front and the flank that the camera sees.
    private const float Yaw = 180;

    // The share of the picture's height and width that the turntable may take.
    private static readonly Vector2 Fill = new(0.84f, 0.9f);

    // The turntable's near rim looms larger than its far one, so the camera aims below the model's middle.
    private const float NearRimWeight = 0.7f;

    private static readonly Vector3 Gaze = new(14, 218, 0);

    private Bounds shown;

    public Stage()
    {
        Layer = Layers.Preview;
        Transform.LocalAngles = new(0, Yaw, 0);
        Add([Stand, Pivot]);
        Pivot.Add(new Node { Camera, new Framing(this) }).Transform.LocalAngles = Gaze;
    }

    public Node Stand { get; } = new();

    /// <summary>Under the middle of the model on show.</summary>
    public Node Pivot { get; } = new();

    public Camera Camera { get; } = new() { FieldOfView = 22, Far = Spacing / 2, Sees = Layers.Preview };

    /// <summary>The box around the origin and a model that is not on a stand yet.</summary>
    public static Bounds Measure(Node model) =>
        model.AllInTree<Visual>().Aggregate(new Bounds(), (all, visual) => all.Including(visual.WorldBounds));

    public void Frame(Node model, Bounds bounds)
    {
        Pivot.Transform.Position = model.Transform.Position;
        shown = bounds;
    }

    /// <summary>Keeps the model and its turntable in the picture, whatever their size and its shape.</summary>
    private sealed class Framing(Stage stage) : Component
    {
        protected override void OnCreate() =>
            stage.Transform.LocalPosition = new(Spacing * Scene.All<Framing>().TakeWhile(other => other != this).Count(), 0, 0);

        protected override void OnLateFrame()
        {
            var (bounds, camera) = (stage.shown, stage.Camera);
            var radius = Turntable.RadiusFor(bounds);
            var depth = radius * MathF.Sin(float.DegreesToRadians(Gaze.X));
            var halfHeight = Math.Max(radius / camera.Aspect / Fill.X, (bounds.Size.Y / 2 + depth) / Fill.Y);
            var distance = halfHeight / MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
            var middle = Vector3.UnitY * (bounds.Center.Y - depth * NearRimWeight);
            Transform.LocalPosition = middle - Vector3.Transform(Vector3.UnitZ, Transform.LocalRotation) * distance;
        }
    }
}
