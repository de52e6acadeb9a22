using static Chenglan.Content.CarDesign;

namespace Chenglan.Content;

/// <summary>A door of the right side, cut out of the bodywork, in the car's own coordinates.</summary>
internal sealed class Door
{
    private const float Inner = HalfWidth - 0.13f, Outer = HalfWidth - 0.068f;

    /// <summary>Where the side glass is blacked out, over the post between the doors.</summary>
    public static readonly Cutter Post = Cutter.All.Ahead(DoorsMiddle - 0.05f).Behind(DoorsMiddle + 0.05f);

    private readonly MeshBuilder glass = new();
    private readonly CarDesign design;
    private readonly Vector3 hinge;

    public Door(CarDesign design, Bodywork bodywork, (float Z, float Y)[] outline)
    {
        this.design = design;
        hinge = new(HalfWidth - 0.03f, 0, outline[0].Z);
        var opening = Opening(outline);
        var back = outline[^2].Z;
        var skin = bodywork.Body.Cut(opening);
        Panel.Add(skin);
        Panel.Add(bodywork.Stripes.Cut(opening));
        Panel.Seam(design.Gap, skin, GapWidth);
        Line(outline);

        var pane = bodywork.SideGlass.Cut(Cutter.All.Ahead(back));
        Panel.Seam(Finish.Black, pane, SealWidth);
        Panel.Add(pane.Cut(Post).Painted(Finish.Black));
        glass.Add(pane);

        var handle = new Vector3(HalfWidth + 0.006f, design.Shoulder(back) - 0.13f, back + 0.19f);
        Panel.RoundedBox(design.Paint, handle, new(0.04f, 0.032f, 0.19f), 0.012f);
    }

    public MeshBuilder Panel { get; } = new();

    /// <summary>The front and the back door as seen from the side, each starting under its hinge.</summary>
    public static (float Z, float Y)[][] Outlines(CarDesign design)
    {
        var sill = design.Floor + 0.09f;
        var waist = design.Belt - 0.06f;
        var top = design.TailHeight + 0.05f;
        return
        [
            [(DoorsFront, sill), (DoorsMiddle, sill), (DoorsMiddle, top), (DoorsFront, top)],
            [(DoorsMiddle, sill), (-0.76f, sill), (DoorsBack, waist), (DoorsBack, top), (DoorsMiddle, top)],
        ];
    }

    public static Cutter Opening((float Z, float Y)[] outline) => Cutter.Side(outline).RightOf(Outer - 0.002f);

    /// <summary>The door as a node on its hinge, on the right (side 1) or the left (side −1).</summary>
    public Template Hang(string name, int side)
    {
        Mesh Placed(MeshBuilder part)
        {
            var mesh = new MeshBuilder();
            using (mesh.Under(Matrix4x4.CreateTranslation(-hinge) * Matrix4x4.CreateScale(side, 1, 1)))
                mesh.Add(part.Faces);
            return mesh.Build();
        }

        var door = new Template(name)
        {
            Position = hinge with { X = side * hinge.X },
            Surfaces = { (Placed(Panel), Finish.Paint), (Placed(glass), Finish.Glass) },
        };
        if (hinge.Z == DoorsFront)
        {
            var centre = new Vector3(side * (HalfWidth + 0.004f), design.Floor + 0.46f, (DoorsMiddle + DoorsFront) / 2);
            var words = new TextExtras("澄岚驾校", 0.66f, 0.16f, design.LetteringColor);
            door.Add(Signs.Text("Lettering", centre - door.Position, side * 90, words));
        }

        return door;
    }

    /// <summary>The inner panel with its armrest, which also gives an open door its thickness.</summary>
    private void Line((float Z, float Y)[] outline)
    {
        Vector3[] Ring(float x, float drop) =>
            [.. Enumerable.Reverse(outline).Select(at => new Vector3(x, Math.Min(at.Y, design.Shoulder(at.Z) + drop), at.Z))];
        Panel.Inlaid(
            lining => lining.Solid(Interior.Slate, [Ring(Inner, -0.02f), Ring(Outer, 0.005f)], smooth: false),
            Interior.Sand, Cutter.All.Below(design.Belt - 0.04f));
        Panel.Loft(design.Paint, [Ring(Outer, -0.04f), Ring(HalfWidth - 0.026f, -0.04f)], smooth: false);
        Panel.Box(Interior.Cloth, new(Inner - 0.02f, design.Belt - 0.24f, outline[^2].Z + 0.45f), new(0.06f, 0.05f, 0.5f));
    }
}
