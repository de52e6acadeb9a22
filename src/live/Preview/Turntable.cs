/*
 * Builds a disc as one mesh whose vertex colours carry the model's shadow. Under sizes the disc
 * from the model's bounds, casts the shadow within that radius, samples it at each vertex and
 * joins neighbouring rings with triangles. The model must still be at the origin when this runs,
 * because the shadow is centred there.
 */
using SkiaSharp;

namespace Chenglan.Live;

/// <summary>The disc under a model on show, with the model's soft shadow painted on it.</summary>
internal static class Turntable
{
    private const int Spokes = 128, Rings = 40;

    // As shares of the disc's radius.
    private const float Thickness = 0.035f, Rim = 0.018f;

    private const float Margin = 1.12f;
    private const float DeepestShade = 0.75f;

    private static readonly Material Paint = new("Turntable") { Unlit = true, DoubleSided = true };

    /// <summary>
    /// The floor of 0.1 keeps the radius above zero for a model without extent, since SoftShadow
    /// divides by it.
    /// </summary>
    public static float RadiusFor(Bounds model) => Math.Max(Pt.GetDis(model.Max, model.Min) / 2 * Margin, 0.1f);

    public static Node Under(Node model, Bounds bounds)
    {
        var radius = RadiusFor(bounds);
        using var shadow = new SoftShadow(radius);
        shadow.Cast(model);

        (float Reach, float Drop, SKColor? Color)[] rings =
        [
            .. Enumerable.Range(0, Rings + 1).Select(ring => ((1 - Rim) * ring / Rings, 0f, (SKColor?)null)),
            (1 - Rim, 0, Theme.Accent), (1, 0, Theme.Accent),
            (1, 0, Theme.Line), (1, Thickness, Mix(Theme.Line, Theme.Muted, 0.3f)),
        ];
        // The query runs only when the mesh is built below, so the shadow must live until then.
        // Rings repeated at one reach give a hard colour edge instead of a blend.
        var vertices =
            from ring in rings
            from spoke in Enumerable.Range(0, Spokes)
            let turn = 2f * spoke / Spokes
            let place = new Vector3(float.SinPi(turn) * ring.Reach, -ring.Drop, float.CosPi(turn) * ring.Reach) * radius
            select new Vertex(place, Vector3.UnitY, ring.Color ?? Mix(Theme.White, Theme.Ink, DeepestShade * shadow.At(place)));
        // The remainder closes each ring on itself: after vertex 127 comes 127 - 127 + 128 % 128 =
        // 0, and after vertex 130 comes 130 - 2 + 131 % 128 = 131.
        var indices =
            from inner in Enumerable.Range(0, (rings.Length - 1) * Spokes)
            let next = inner - inner % Spokes + (inner + 1) % Spokes
            from corner in new[] { inner, inner + Spokes, next + Spokes, inner, next + Spokes, next }
            select corner;

        var disc = new Node { new Visual(new([.. vertices], [.. indices]), Paint) };
        disc.Transform.LocalPosition = Vector3.UnitY * bounds.Min.Y;
        return disc;
    }

    private static SKColor Mix(SKColor from, SKColor to, float share)
    {
        byte Channel(byte a, byte b) => (byte)float.Lerp(a, b, share);
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));
    }
}
