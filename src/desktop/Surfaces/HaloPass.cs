/*
 * Turns the lamps of glowing parts into camera-facing quads drawn by instancing. Draw collects a
 * record for each lamp that is strong enough through Add, uploads the list and issues a single
 * call. Positions are measured from the eye, and blending and depth testing stay as the caller
 * left them.
 */
using System.Runtime.InteropServices;

namespace Chenglan.Desktop;

/// <summary>Draws a soft glow round every lit lamp, all in one call.</summary>
internal sealed class HaloPass
{
    private const float Spread = 2.2f;
    private const float SmallestPixels = 5;

    // In metres. A wider glow round a long lamp would stain the paint beside it.
    private const float WidestGlow = 0.17f;

    // A lamp at arm's length, as on the dashboard, dazzles nobody.
    private const float NearestDazzle = 1.2f;

    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly ShaderProgram program;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Halo> halos = [];

    public HaloPass(GL gl, GpuAssets assets)
    {
        this.gl = gl;
        this.assets = assets;
        program = new(gl, "halo");
        layout = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Each field is one Vector4 of 16 bytes, in the order in which Halo declares them. The
        // divisor of 1 lets the strip's four corners share one record.
        for (var field = 0u; field < 2; field++)
        {
            gl.Attribute<Halo>(field, 4, VertexAttribPointerType.Float, (int)field * 16);
            gl.VertexAttribDivisor(field, 1);
        }
    }

    public void Draw(ReadOnlySpan<Part> parts, Viewpoint viewpoint)
    {
        halos.Clear();
        foreach (ref readonly var part in parts)
        {
            if (!part.Material.Glows)
                continue;
            foreach (var spot in assets.Meshes[part.Mesh].LampSpots)
                Add(spot, part, viewpoint);
        }
        if (halos.Count == 0)
            return;

        program.Use();
        program.Set("uRight", Vector3.Transform(Vector3.UnitX, viewpoint.Rotation));
        program.Set("uUp", Vector3.Transform(Vector3.UnitY, viewpoint.Rotation));
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Halo>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(halos), BufferUsageARB.StreamDraw);
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)halos.Count);
        assets.Counts.CountCall();
    }

    private void Add(LampSpot spot, in Part part, Viewpoint viewpoint)
    {
        var centre = part.Transform.ToWorld(spot.Centre) - viewpoint.Eye;
        var distance = centre.Length();
        var toEye = viewpoint.IsOrthographic ? -viewpoint.Forward : -centre / distance;
        // Facing has length 1 for a flat lamp, which keeps the plain cosine, and near 0 for one
        // that shines all round, which gets about 1 from every side.
        var facing = Vector3.Dot(Vector3.Transform(spot.Facing, part.Transform.Rotation), toEye) + 1 - spot.Facing.Length();
        // A flat lamp seen edge-on has strength 0.3, and none from a cosine of -0.2 down. Distance
        // fades it in between 1.2 and 2.2 metres.
        var strength = Math.Clamp(facing * 1.5f + 0.3f, 0, 1) * Math.Clamp(distance - NearestDazzle, 0, 1);
        // Written this way round, the test also drops NaN, which a lamp exactly at the eye gives
        // in perspective.
        if (!(strength > 0))
            return;

        // It floats in front of the lamp, or the bodywork would cut it off.
        var radius = Math.Max(Math.Min(spot.Radius * Spread, WidestGlow), SmallestPixels / viewpoint.PixelsPerMetre(distance));
        var color = part.Material.Emission.ToVector() with { W = strength };
        // A lamp of radius 0.1 moves 0.22 metres towards the eye, though its glow is capped at
        // 0.17 unless five pixels span more.
        halos.Add(new(new(centre + toEye * Spread * spot.Radius, radius), color));
    }

    private readonly record struct Halo(Vector4 Sphere, Vector4 Color);
}
