using static Chenglan.Content.CarDesign;

namespace Chenglan.Content;

/// <summary>The small parts fixed to a car's body. Those that come in pairs are made for the right side.</summary>
internal static class Fittings
{
    public static void Mirror(MeshBuilder mesh, CarDesign design)
    {
        using (mesh.At(design.RightMirror, yaw: 12))
        {
            mesh.RoundedBox(design.Paint, Vector3.Zero, new(0.19f, 0.115f, 0.08f), 0.03f);
            Instruments.Mirror(mesh, new(0, 0, -0.036f), new(0.175f, 0.1f, 0.016f));
            mesh.Box(Finish.Black, new(-0.09f, -0.065f, 0.005f), new(0.11f, 0.045f, 0.06f));
        }
    }

    /// <summary>The post between the doors, seen from both sides.</summary>
    public static void CentrePillar(MeshBuilder mesh, CarDesign design)
    {
        var foot = new Vector3(HalfWidth - 0.1f, design.Belt, DoorsMiddle);
        var head = new Vector3(HalfWidth - 0.24f, design.Height - 0.07f, DoorsMiddle);
        Vector3[] path = [foot with { Y = design.Floor + 0.06f }, foot, (foot + head) / 2 + 0.012f * Vector3.UnitX, head];
        Vector3[] Ring(Vector3 centre) => [.. Skin.Circle(1, 0, 4).Select(at => centre + at * new Vector3(0.03f, 0, 0.07f))];
        mesh.Loft(Finish.Plastic, Array.ConvertAll(path, Ring), smooth: false);
    }

    public static void RoofRail(MeshBuilder mesh, CarDesign design)
    {
        var (x, y) = (HalfWidth - 0.31f, design.Height + 0.025f);
        Vector3[] path =
        [
            new(x, y - 0.09f, design.RoofBack + 0.2f), new(x, y, design.RoofBack + 0.42f),
            new(x, y, design.RoofFront - 0.5f), new(x, y - 0.08f, design.RoofFront - 0.26f),
        ];
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            mesh.Cylinder(Finish.Chrome, from, to, 0.018f, sides: 4);
    }

    /// <summary>Adds the instructor's sign to the roof and returns the words on its two faces.</summary>
    public static Template[] RoofSign(MeshBuilder mesh, CarDesign design)
    {
        const float Tall = 0.17f, Lean = 12, FootDepth = 0.075f;
        var foot = new Vector3(0, design.Height + 0.012f, -0.2f);
        var taper = Tall * MathF.Tan(float.DegreesToRadians(Lean));
        static Vector3[] Ring(float x, float y, float z) => [new(x, y, -z), new(x, y, z), new(-x, y, z), new(-x, y, -z)];
        using (mesh.At(foot))
        {
            mesh.Box(Finish.Plastic, new(0, -0.012f, 0), new(0.56f, 0.03f, 0.13f));
            mesh.Solid(Finish.Yellow, [Ring(0.3f, 0, FootDepth), Ring(0.27f, Tall, FootDepth - taper)], smooth: false);
        }

        var (words, depth) = (new TextExtras("教练", 0.42f, 0.15f, "#C4161C"), FootDepth - taper / 2 + 0.003f);
        return
        [
            Signs.Text("RoofSignFront", foot + new Vector3(0, Tall / 2, depth), 0, words, -Lean),
            Signs.Text("RoofSignBack", foot + new Vector3(0, Tall / 2, -depth), 180, words, -Lean),
        ];
    }
}
