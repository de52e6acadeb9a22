/*
 * Keeps two depth layers: one with the still casters alone, and one with the moving casters on
 * top, which is the one bound for shaders. Update lets the area follow the camera, collects
 * casters through that same sun viewpoint, and compares their fingerprints with the last ones to
 * decide how much to redraw. The rectangle that moving casters covered is remembered, so that only
 * this patch needs restoring.
 */
namespace Chenglan.Desktop;

/// <summary>
/// Depth as the sun sees it. The scenery is drawn once and kept; when something moves, its old place is copied back
/// from the scenery and only the moving things are drawn again.
/// </summary>
internal sealed class ShadowMap
{
    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly int side;
    private readonly ShadowCasters casters;
    private readonly ShaderProgram program;
    private readonly Layer scenery;
    private readonly Layer complete;
    private (int Still, int Moving) drawn;
    private SKRectI overdrawn;

    public ShadowMap(GL gl, GpuAssets assets)
    {
        this.gl = gl;
        this.assets = assets;
        side = gl.IsSoftware() ? 2048 : 4096;
        Area = new(side);
        casters = new(Area.Sun);
        program = new(gl, "shadow");
        scenery = NewLayer();
        complete = NewLayer();
    }

    public ShadowArea Area { get; }

    /// <summary>From positions measured from an eye to the map's clip space.</summary>
    public Matrix4x4 MatrixFrom(Vector3 eye) => Area.Sun.FromEye(Matrix4x4.CreateTranslation(eye)) * Area.Sun.ToClip;

    public void Bind() => gl.Bind(TextureSlot.Shadows, complete.Texture);

    /// <summary>
    /// When it draws, it leaves the viewport and framebuffer on the map, so the picture's own
    /// target must be bound afterwards.
    /// </summary>
    public void Update(Scene scene, Viewpoint camera, float eyeHeight, Vector3 sunlight)
    {
        var moved = Area.Follow(camera, eyeHeight, sunlight);
        casters.Collect(scene, camera.Eye);
        var wanted = (Still: casters.Fingerprint(moving: false), Moving: casters.Fingerprint(moving: true));
        if (!moved && wanted == drawn)
            return;

        gl.Viewport(0, 0, (uint)side, (uint)side);
        if (moved || wanted.Still != drawn.Still)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, scenery.Framebuffer);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(moving: false);
            // Fresh scenery makes all of the complete layer stale, so the copy below takes the
            // whole square.
            overdrawn = SKRectI.Create(side, side);
        }
        gl.Copy(scenery.Framebuffer, complete.Framebuffer, overdrawn, ClearBufferMask.DepthBufferBit);
        // Nothing is bound here, so this relies on the copy leaving the complete layer as the draw
        // target. The rectangle returned is what the next drawing has to erase.
        overdrawn = DrawCasters(moving: true);
        drawn = wanted;
    }

    // Returns the texels that it may have touched.
    private SKRectI DrawCasters(bool moving)
    {
        Bounds? touched = null;
        program.Use();
        gl.Disable(EnableCap.CullFace);
        foreach (ref readonly var part in casters.Parts)
        {
            if (part.Moves != moving)
                continue;
            var toClip = Area.Sun.FromEye(part.Transform.World) * Area.Sun.ToClip;
            program.Set("uModelToClip", toClip);
            assets.Meshes[part.Mesh].Draw(part.Transform.World, Area.Sun);
            var bounds = part.Mesh.Bounds.Transformed(toClip);
            touched = touched?.Including(bounds) ?? bounds;
        }
        return touched is var (min, max)
            ? new(Texel(min.X, -1), Texel(min.Y, -1), Texel(max.X, 2), Texel(max.Y, 2))
            : SKRectI.Empty;
    }

    /// <summary>
    /// Clip -1 to 1 becomes 0 to side. With a side of 2048, clip 0 is texel 1024; the margins make
    /// it 1023 as a low edge and 1026 as a high one, which is exclusive.
    /// </summary>
    private int Texel(float clip, int margin) => Math.Clamp((int)((clip + 1) / 2 * side) + margin, 0, side);

    private Layer NewLayer()
    {
        var texture = gl.NewTexture(InternalFormat.DepthComponent16, side, side);
        gl.SetTexture(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.ClampTexture();
        var framebuffer = gl.NewFramebuffer(FramebufferAttachment.DepthAttachment, texture);
        // The framebuffer has depth only; OpenGL 3.3 would call it incomplete if it still named a
        // colour buffer.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return new(texture, framebuffer);
    }

    private readonly record struct Layer(uint Texture, uint Framebuffer);
}
