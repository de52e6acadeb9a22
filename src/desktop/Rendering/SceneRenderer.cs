namespace Chenglan.Desktop;

/// <summary>Decides which cameras draw in a frame, and frees what the scene no longer needs.</summary>
internal sealed class SceneRenderer
{
    private const double SweepInterval = 2;

    // A picture that takes less of the window than this is an inset, such as a mirror.
    private const float InsetShare = 0.12f;

    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly CameraPicture window;
    private readonly GpuCache<RenderTexture, CameraPicture> pictures;
    private readonly List<(Camera Camera, RenderTexture Target)> shown = [];
    private CameraRenderer? renderer;
    private double sweptAt;
    private bool shadowsPlaced;

    public SceneRenderer(GL gl, GRContext skia)
    {
        this.gl = gl;
        (assets, window, pictures) = (new(gl), new(gl, skia, null), new(texture => new(gl, skia, texture)));
    }

    /// <summary>The meshes, textures and camera pictures that are held in the driver's memory.</summary>
    public int ResourceCount => assets.Count + pictures.Count;

    /// <summary>Draws the main camera, if any, into the window, and the render textures on screen.</summary>
    /// <param name="hurried">Frames run long, so the insets take turns.</param>
    public void Draw(Game game, Camera? main, SKSizeI windowSize, bool hurried)
    {
        FindShown(game.Scene);
        if (main is null && shown.Count == 0)
            return;

        gl.ResetState();
        shadowsPlaced = false;
        if (main is not null)
            Draw(game, main, window, windowSize);

        var turn = hurried ? StalestInset(game) : null;
        foreach (var (camera, target) in shown)
        {
            if (turn is null || target == turn || target.Drawn is null || !IsInset(target, game))
                Draw(game, camera, pictures[target], PixelSize(target, windowSize.Height / game.ViewSize.Y));
        }
    }

    public void FreeUnused(Game game)
    {
        if (Math.Abs(game.Clock.RealTime - sweptAt) < SweepInterval)
            return;
        sweptAt = game.Clock.RealTime;
        foreach (var camera in game.Scene.All<Camera>())
        {
            if (camera.Target is { } target)
                pictures.Keep(target);
        }
        pictures.Sweep();
        assets.Sweep(game.Scene);
    }

    private static float Area(RenderTexture texture) => texture.ShownSize.X * texture.ShownSize.Y;

    private static bool IsInset(RenderTexture texture, Game game) => Area(texture) < game.ViewSize.X * game.ViewSize.Y * InsetShare;

    // The shape in which it is shown, with no more pixels than the screen gives it or its owner asked for.
    private static SKSizeI PixelSize(RenderTexture texture, float pixelsPerUnit)
    {
        var size = texture.ShownSize * Math.Min(pixelsPerUnit, MathF.Sqrt((float)texture.Width * texture.Height / Area(texture)));
        return new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
    }

    private void FindShown(Scene scene)
    {
        shown.Clear();
        foreach (var camera in scene.All<Camera>())
        {
            if (camera is { IsRunning: true, Target: { IsShown: true } target } && Area(target) > 0)
                shown.Add((camera, target));
        }
        shown.Sort(static (a, b) => Area(b.Target).CompareTo(Area(a.Target)));
    }

    private RenderTexture? StalestInset(Game game)
    {
        RenderTexture? stalest = null;
        foreach (var (_, target) in shown)
        {
            if (IsInset(target, game) && (stalest is null || pictures[target].DrawnInFrame < pictures[stalest].DrawnInFrame))
                stalest = target;
        }
        return stalest;
    }

    private void Draw(Game game, Camera camera, CameraPicture picture, SKSizeI size)
    {
        // Made on first need, so that the first screens do not wait for shaders.
        renderer ??= new CameraRenderer(gl, assets);
        var leads = !shadowsPlaced && CameraRenderer.SeesOutdoors(camera);
        shadowsPlaced |= leads;
        renderer.Draw(game.Scene, camera, picture.Prepare(size, game.Clock.FrameCount), size, leads);
        picture.Finish();
    }
}
