using static Chenglan.Content.CarDesign;

namespace Chenglan.Content;

/// <summary>
/// The ceiling and the pillars. A body's skin is unseen from within, so over the front seats the lining is drawn for the
/// driver's eyes alone: slimmer than the pillars outside, and ending short of the roof's edge.
/// </summary>
internal static class Lining
{
    /// <summary>How steeply the eyes look up to the top of the windscreen: the rise over the run.</summary>
    private const float HeaderSlope = 0.6f;

    private const float Headroom = 0.07f, RimRadius = 0.014f;

    private static readonly SKColor Fabric = new(0xFF_EFEAE1);

    /// <summary>From the middle of a front pillar to the door's frame, in the pillar's radii.</summary>
    private static readonly Vector3 DoorFrame = new(0.6f, -0.5f, -0.5f);

    /// <param name="cabin">The right half of the painted skin above the shoulder.</param>
    public static void Fit(MeshBuilder mesh, CarDesign design, Sheet cabin)
    {
        var height = design.Height - Headroom;
        var header = new Vector3(0, height, design.Eyes.Z + (height - design.Eyes.Y) / HeaderSlope);
        mesh.BothSides(() =>
        {
            mesh.Add(cabin.Copy(Cutter.All.Behind(DoorsMiddle)).Painted(Fabric).Select(face => face.Flipped()));
            Ceiling(mesh, header);
            FrontPillar(mesh, design, header);
            CentrePillar(mesh, design);
        });
        RearViewMirror(mesh, new(0.03f, height - 0.05f, design.Eyes.Z + 0.23f));
    }

    private static void Ceiling(MeshBuilder mesh, Vector3 header)
    {
        Vector3[] rim =
        [
            header, header + new Vector3(0.3f, 0, 0), header + new Vector3(0.48f, -0.004f, -0.005f),
            header + new Vector3(0.57f, -0.012f, -0.04f), new(0.605f, header.Y, DoorsMiddle - 0.05f),
        ];
        var crown = new Vector3(0, header.Y + 0.055f, DoorsMiddle - 0.05f);
        mesh.Tube(Fabric, [.. rim.Select(at => (at, RimRadius))]);
        mesh.Loft(Fabric, [rim, Array.ConvertAll(rim, at => crown with { X = 0.6f * at.X })], closed: false);
    }

    /// <summary>It tapers toward the top, which is nearer to the eyes. The door's dark frame runs beside it.</summary>
    private static void FrontPillar(MeshBuilder mesh, CarDesign design, Vector3 header)
    {
        var foot = new Vector3(0.715f, design.Belt - 0.02f, Cowl - 0.15f);
        var head = header + new Vector3(0.55f, -0.01f, -0.026f);
        Vector3 At(float share) => Vector3.Lerp(foot, head, share) + 0.012f * float.SinPi(share) * new Vector3(1, 1, 0);
        (Vector3 Centre, float Radius)[] path = [(foot, 0.036f), (At(0.35f), 0.022f), (At(0.7f), 0.015f), (head, 0.0105f)];
        mesh.Tube(Fabric, path);
        mesh.Tube(Interior.Slate, Array.ConvertAll(path, at => (at.Centre + at.Radius * DoorFrame, 0.5f * at.Radius)), sides: 4);
    }

    /// <summary>The post between the doors, seen from both sides.</summary>
    private static void CentrePillar(MeshBuilder mesh, CarDesign design)
    {
        var foot = new Vector3(HalfWidth - 0.1f, design.Belt, DoorsMiddle);
        var head = new Vector3(HalfWidth - 0.24f, design.Height - Headroom, DoorsMiddle);
        Vector3[] path = [foot with { Y = design.Floor + 0.06f }, foot, (foot + head) / 2 + 0.012f * Vector3.UnitX, head];
        Vector3[] Ring(Vector3 centre) => [.. Skin.Circle(1, 0, 4).Select(at => centre + at * new Vector3(0.03f, 0, 0.07f))];
        mesh.Loft(Interior.Slate, Array.ConvertAll(path, Ring), smooth: false);
    }

    /// <summary>Hung beyond the edge of the view straight ahead, where the screen shows mirrors of its own.</summary>
    private static void RearViewMirror(MeshBuilder mesh, Vector3 centre)
    {
        using (mesh.At(centre, yaw: 24))
        {
            Instruments.Mirror(mesh, Finish.Plastic, new(0.15f, 0.044f, 0.02f));
            mesh.Cylinder(Finish.Plastic, new(0, 0.01f, 0.012f), new(0, 0.065f, -0.01f), 0.006f, sides: 4);
        }
    }
}
