using static Chenglan.Content.CarDesign;
using static Chenglan.Content.Interior;

namespace Chenglan.Content;

/// <summary>A dark pad over a band of vents and a pale lower half. It is plain where the screen's controls lie over it.</summary>
internal static class Dashboard
{
    private const float HalfSpan = HalfCabin - 0.02f;

    /// <summary>Where the band of vents is, along the car and above the belt line.</summary>
    private const float BandZ = 0.6f, BandTop = 0.008f, BandFoot = -0.026f;

    /// <summary>The dials as seen from the eyes: under the wheel's rim, and just above the screen's instrument bar.</summary>
    private static readonly Vector3 DialsFromEyes = new(0, -0.236f, 0.72f);

    private static readonly float[] Stations = [1, 0.8f, 0.48f, 0, -0.48f, -0.8f, -1];

    public static void Fit(MeshBuilder mesh, CarDesign design)
    {
        using (mesh.At(new(0, design.Belt, 0)))
        {
            mesh.Solid(Slate, Across(Pad));
            mesh.Solid(Sand, Across(LowerHalf));
            mesh.Loft(Finish.Black, Across(x => [Front(x, BandFoot, 0.004f), Front(x, BandTop, 0.004f)]), closed: false);
            Strip(mesh, Finish.Steel, (BandTop + BandFoot) / 2, height: 0.002f);
            Strip(mesh, Finish.Chrome, BandFoot + 0.003f, height: 0.006f);
            mesh.Box(Finish.Black, new(0, -0.19f, BandZ - 0.015f), new(0.22f, 0.12f, 0.05f));
        }

        using (mesh.At(design.Eyes + DialsFromEyes))
            Binnacle(mesh);
    }

    private static Vector3[][] Across(Func<float, Vector3[]> profile) =>
        Array.ConvertAll(Stations, share => profile(share * HalfSpan));

    /// <summary>A point of the side that faces the seats, whose ends sweep back into the doors.</summary>
    private static Vector3 Front(float x, float y, float depth = 0) => new(x, y, BandZ + depth - 0.05f * Outward(x, 4));

    private static float Outward(float x, int power) => MathF.Pow(MathF.Abs(x) / HalfCabin, power);

    /// <summary>Its far edge follows the curve of the windscreen.</summary>
    private static Vector3[] Pad(float x)
    {
        var top = 0.062f - 0.032f * Outward(x, 4);
        var far = Cowl + 0.04f - 0.27f * Outward(x, 3);
        return
        [
            Front(x, BandTop), Front(x, float.Lerp(BandTop, top, 0.45f), -0.004f), Front(x, top - 0.008f, 0.04f),
            Front(x, top, 0.14f), new(x, top - 0.008f, far), new(x, BandTop, far),
        ];
    }

    private static Vector3[] LowerHalf(float x) =>
    [
        Front(x, -0.33f, 0.1f), Front(x, -0.14f, -0.03f), Front(x, BandFoot - 0.03f, -0.025f), Front(x, BandFoot),
        new(x, BandFoot, DashFront),
    ];

    private static void Strip(MeshBuilder mesh, SKColor color, float y, float height) =>
        mesh.Loft(color, Across(x => [Front(x, y - height / 2, -0.008f), Front(x, y + height / 2, -0.004f)]), closed: false);

    /// <summary>Two dials under a hood that sinks into the pad.</summary>
    private static void Binnacle(MeshBuilder mesh)
    {
        const float DialRadius = 0.033f, DialOffset = 0.052f;
        static Vector3[] Ring(float margin, float z, float drop = 0) =>
            Skin.Oval(new(0, -drop, z), 0.112f + margin, 0.043f + margin, sides: 16);

        mesh.Loft(Slate, [Ring(0.002f, -0.035f), Ring(0.009f, -0.028f), Ring(0.014f, 0.06f, 0.016f), Ring(0, 0.26f, 0.095f)]);
        mesh.Polygon(Finish.Black, Ring(0, 0.002f));
        mesh.Loft(Finish.Plastic, [Ring(0, 0.002f), Ring(0.002f, -0.035f)]);
        mesh.Box(Finish.Violet, new(0, 0.008f, 0.001f), new(0.02f, 0.004f, 0.002f));
        mesh.Box(Finish.Steel, new(0, -0.004f, 0.001f), new(0.02f, 0.002f, 0.002f));
        Instruments.Dial(mesh, new(-DialOffset, 0, 0), DialRadius);
        Instruments.Dial(mesh, new(DialOffset, 0, 0), DialRadius);
    }
}
