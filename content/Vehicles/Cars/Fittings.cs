/*
 * Models a car's mirror, roof rail and roof sign from the measurements in CarDesign, adding each
 * to the caller's mesh. No state is kept, so the methods can run in any order. RoofSign also
 * returns its words as templates in the car's coordinates, which the caller must add to the model
 * itself.
 */
using static Chenglan.Content.CarDesign;

namespace Chenglan.Content;

/// <summary>The small parts fixed to a car's body. Those that come in pairs are made for the right side.</summary>
internal static class Fittings
{
    public static void Mirror(MeshBuilder mesh, CarDesign design)
    {
        using (mesh.At(design.RightMirror, yaw: 12))
        {
            Instruments.Mirror(mesh, design.Paint, new(0.15f, 0.095f, 0.065f));
            mesh.Cone(Finish.Plastic, new(-0.11f, -0.07f, 0), new(-0.04f, -0.025f, 0.03f), 0.024f, 0.016f, sides: 5);
        }
    }

    public static void RoofRail(MeshBuilder mesh, CarDesign design)
    {
        var x = HalfWidth - 0.31f;
        var y = design.Height + 0.025f;
        Vector3[] path =
        [
            new(x, y - 0.09f, design.RoofBack + 0.2f), new(x, y, design.RoofBack + 0.42f),
            new(x, y, design.RoofFront - 0.5f), new(x, y - 0.08f, design.RoofFront - 0.26f),
        ];
        // Four points give three bars. The end points lie 0.065 and 0.055 below design.Height, so
        // the outer bars run down towards the roof as feet.
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            mesh.Cylinder(Finish.Chrome, from, to, 0.018f, sides: 4);
    }

    /// <summary>Adds the instructor's sign to the roof and returns the words on its two faces.</summary>
    public static Template[] RoofSign(MeshBuilder mesh, CarDesign design)
    {
        const float Tall = 0.17f, Lean = 12, FootDepth = 0.075f;
        var foot = new Vector3(0, design.Height + 0.012f, -0.2f);
        var taper = Tall * MathF.Tan(float.DegreesToRadians(Lean));
        Vector3[][] rings = [Skin.Rectangle(0.3f, 0, FootDepth), Skin.Rectangle(0.27f, Tall, FootDepth - taper)];
        using (mesh.At(foot))
        {
            mesh.Box(Finish.Plastic, new(0, -0.012f, 0), new(0.56f, 0.03f, 0.13f));
            mesh.Solid(Finish.Yellow, rings, smooth: false);
        }

        var words = new TextExtras("教练", 0.42f, 0.15f, "#C4161C");
        // The faces lean inwards by taper, about 0.036 over the full height, so at mid-height,
        // where the words sit, half of that is gone; 0.003 keeps them clear of the yellow.
        var depth = FootDepth - taper / 2 + 0.003f;
        return
        [
            Signs.Text("RoofSignFront", foot + new Vector3(0, Tall / 2, depth), 0, words, -Lean),
            Signs.Text("RoofSignBack", foot + new Vector3(0, Tall / 2, -depth), 180, words, -Lean),
        ];
    }
}
