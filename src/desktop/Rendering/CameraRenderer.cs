/*
 * Draws one camera's view in passes that share a viewpoint and a list of visible parts. Look
 * refills both for each camera, so nothing in them outlasts a call. PlaceShadows runs before the
 * Draw calls that are to use its shadow map.
 */
namespace Chenglan.Desktop;

/// <summary>Draws what one camera sees: solid things, the sky behind them, glass, then the glow of lamps.</summary>
internal sealed class CameraRenderer
{
    private static readonly Daylight UsualDaylight = new();

    // As in common.glsl.
    private static readonly SKColor Horizon = new(218, 233, 246);

    private readonly GL gl;
    private readonly Viewpoint viewpoint = new();
    private readonly VisibleParts visible;
    private readonly SurfacePass surfaces;
    private readonly HaloPass halos;
    private readonly ShadowMap shadowMap;
    private readonly CoveringShader sky;
    private readonly DrawCounts counts;
    private readonly uint constants;

    public CameraRenderer(GL gl, GpuAssets assets)
    {
        this.gl = gl;
        visible = new(viewpoint, assets);
        surfaces = new(gl, assets);
        halos = new(gl, assets);
        shadowMap = new(gl, assets);
        sky = new(gl, "sky");
        counts = assets.Counts;
        constants = gl.GenBuffer();
    }

    /// <summary>False for a camera that shows a model on its own, where there are no shadows.</summary>
    public static bool SeesOutdoors(Camera camera) => (camera.Sees & Layers.Default) != 0;

    /// <summary>Has the shadows follow this camera. The other cameras of a frame make do with those.</summary>
    public void PlaceShadows(Scene scene, Camera camera, SKSizeI size)
    {
        if (DaylightOf(scene) is not { Shadows: true } daylight)
            return;
        Look(scene, camera, size);
        shadowMap.Update(scene, viewpoint, visible.EyeHeight, Vector3.Normalize(daylight.Direction));
    }

    public void Draw(Scene scene, Camera camera, MultisampledTarget target)
    {
        Look(scene, camera, target.Size);
        var daylight = DaylightOf(scene);
        // Null switches shadows off for the constants and both surface passes alike.
        var shadows = daylight.Shadows && SeesOutdoors(camera) ? shadowMap : null;
        shadows?.Bind();

        // This also binds the buffer to the general uniform target, which is where BufferData then
        // writes.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, constants);
        var values = ViewConstants.Of(viewpoint, Vector3.Normalize(daylight.Direction), shadows, hazy: camera.Background is null);
        gl.BufferData<ViewConstants>(BufferTargetARB.UniformBuffer, [values], BufferUsageARB.StreamDraw);

        target.Bind();
        Clear(camera.Background ?? Horizon);
        surfaces.Draw(visible.Opaque, viewpoint, shadows is not null);
        // Sky, glass and halos come after the solid parts and leave the depth buffer as those made
        // it.
        gl.DepthMask(false);
        if (camera.Background is null)
            DrawSky();
        gl.Enable(EnableCap.Blend);
        surfaces.Draw(visible.SeeThrough, viewpoint, shadows is not null);
        halos.Draw(visible.Parts, viewpoint);
        gl.Disable(EnableCap.Blend);
        // Clearing depth obeys this mask, so the next camera's Clear would keep old depths if it
        // stayed off.
        gl.DepthMask(true);
    }

    private static Daylight DaylightOf(Scene scene) => scene.Find<Daylight>() ?? UsualDaylight;

    private void Look(Scene scene, Camera camera, SKSizeI size)
    {
        // Stays 1 for a camera without a target and for pictures at least as tall as the design
        // size; at a quarter of that height it is 2.
        var coarseness = camera.Target is null ? 1 : Math.Max(1, MathF.Sqrt(Game.DesignSize.Y / size.Height));
        // The order matters: Collect works with the viewpoint just set, and the clearance it finds
        // then lets the viewpoint skip empty space.
        viewpoint.LookThrough(camera, size);
        visible.Collect(scene, camera.Sees, coarseness);
        viewpoint.SkipEmptySpace(visible.Clearance);
    }

    private void Clear(SKColor background)
    {
        var color = background.ToVector();
        // Colour is premultiplied by alpha: white at half alpha clears to 0.5 in all four
        // channels.
        gl.ClearColor(color.X * color.W, color.Y * color.W, color.Z * color.W, color.W);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
    }

    private void DrawSky()
    {
        // Enabled for this draw alone, since clipping is undefined with a vertex shader that does
        // not write this distance.
        gl.Enable(EnableCap.ClipDistance0);
        sky.Draw();
        counts.CountCall();
        gl.Disable(EnableCap.ClipDistance0);
    }
}
