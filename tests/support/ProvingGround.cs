/*
 * Builds a flat field with a hill on it from generated triangle sheets, and vehicles from a hull
 * box and four wheels. Templates describe the shapes; instantiating them and adding the nodes to
 * the scene makes them take part in the frames that Watch runs.
 */
using SkiaSharp;

namespace Chenglan.TestSupport;

/// <summary>A game with a field of triangles, and the means to put vehicles, slopes and walls on it.</summary>
public sealed class ProvingGround : HeadlessGame
{
    /// <summary>The hill starts at this z and rises by a tenth along +z, for 20 m.</summary>
    public const float HillFoot = 200;

    private const float Radius = 0.31f, Wheelbase = 2.6f;

    public ProvingGround(float height = 0)
    {
        Field = Scene.Add(Sheet("Field", 600, 30).Instantiate());
        Field.Transform.Position = new(0, height, 0);
        var hill = Field.Add(Sheet("Hill", 20, 2).Instantiate()).Transform;
        // The slope is atan(0.1), about 5.7 degrees, negated so that forward points uphill.
        hill.LocalAngles = new(-float.RadiansToDegrees(MathF.Atan(0.1f)), 0, 0);
        // A sheet's origin is its centre, so moving it half its 20 m length along the slope puts
        // the lower edge at HillFoot. Being a child of the field, the hill follows the field's
        // height.
        hill.LocalPosition = new Vector3(0, 0, HillFoot) + hill.Forward * 10;
    }

    public Node Field { get; }

    public static Template Car => Vehicle(1400, 1.5f, Wheelbase, new(1.7f, 1.2f, 4.5f));

    public static Template Motorcycle => Vehicle(700, 0.12f, 1.35f, new(0.6f, 0.9f, 2));

    public static Template Sheet(string name, float side, int cells)
    {
        // A row of cells has one more vertex than cells.
        var row = cells + 1;
        // Integer division and remainder turn the index into row and column; the sheet then spans
        // -side/2 to side/2 both ways.
        var vertices = from i in Enumerable.Range(0, row * row)
                       let place = (new Vector2(i % row, i / row) / cells - new Vector2(0.5f)) * side
                       select new Vertex(new(place.X, 0, place.Y), Vector3.UnitY, SKColors.White);
        // Adding cell / cells skips the last vertex of each row, where no cell starts. With 2
        // cells a side, the corners are 0, 1, 3 and 4.
        var corners = Enumerable.Range(0, cells * cells).Select(cell => cell + cell / cells);
        // Two triangles a cell, wound alike: corner 0 with rows of 3 gives 0, 3, 1 and 1, 3, 4.
        var indices = corners.SelectMany(a => new[] { a, a + row, a + 1, a + 1, a + row, a + row + 1 });
        var mesh = new Mesh([.. vertices], [.. indices]);
        return new(name) { Extras = new() { Layer = Layers.Plane, Collider = new() }, Surfaces = { (mesh, new("Asphalt")) } };
    }

    /// <summary>
    /// Position is that of the vehicle's origin, at the bottom of its wheels; yaw is in degrees.
    /// </summary>
    public Body Place(Template vehicle, Vector3 position, float yaw = 0)
    {
        var node = vehicle.Instantiate();
        node.Transform.Position = position;
        node.Transform.Angles = new(0, yaw, 0);
        return Scene.Add(node).Get<Body>()!;
    }

    public Collider AddBox(Vector3 position, Vector3 size, bool isTrigger = false) =>
        Scene.Add(new Node("Box") { Transform = { Position = position } })
            .Attach(new BoxCollider(size) { IsTrigger = isTrigger });

    /// <summary>Lets time pass, with a look at things after each frame.</summary>
    public void Watch(double seconds, Action check)
    {
        for (var time = 0.0; time < seconds; time += FrameLength)
        {
            Frame();
            check();
        }
    }

    /// <summary>
    /// Wheel centres lie one radius up, so the wheels touch the origin's plane. The hull's
    /// underside is 0.22 above it: a hull 1.2 high is centred at 0.82.
    /// </summary>
    private static Template Vehicle(float mass, float track, float wheelbase, Vector3 hull)
    {
        var vehicle = new Template("Vehicle") { Extras = new() { Mass = mass } };
        AddPart("Hull", new(0, 0.22f + hull.Y / 2, 0), new() { Collider = new(hull.X, hull.Y, hull.Z) });
        foreach (var (x, z) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
            AddPart("Wheel", new(x * track / 2, Radius, z * wheelbase / 2), new() { WheelRadius = Radius });
        return vehicle;

        void AddPart(string name, Vector3 position, NodeExtras extras) =>
            vehicle.Add(new Template(name) { Position = position, Extras = extras });
    }
}
