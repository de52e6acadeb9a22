namespace Chenglan.Desktop;

/// <summary>Decides which cameras draw in a frame, and frees what the scene no longer needs.</summary>
internal sealed class SceneRenderer
{
    private const double SweepInterval = 2;
    private const float StraightDown = -0.98f;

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
        var edgeFilter = new CoveringShader(gl, "smooth");
        this.gl = gl;
        assets = new(gl);
        Budget = new(gl.IsSoftware());
        window = new(gl, skia, edgeFilter, null);
        pictures = new(texture => new(gl, skia, edgeFilter, texture));
    }

    public FrameBudget Budget { get; }

    /// <summary>Whether the last call of <see cref="Draw(Game, Camera?, SKSizeI)"/> had any camera to draw.</summary>
    public bool WasBusy { get; private set; }

    /// <summary>The meshes, textures and camera pictures that are held in the driver's memory.</summary>
    public int ResourceCount => assets.Count + pictures.Count;

    /// <summary>Draws the main camera, if any, into the window, and the render textures on screen.</summary>
    public void Draw(Game game, Camera? main, SKSizeI windowSize)
    {
        FindShown(game.Scene);
        WasBusy = main is not null || shown.Count > 0;
        if (!WasBusy)
            return;

        gl.ResetState();
        shadowsPlaced = false;
        if (main is not null)
            Draw(game, main, window, windowSize);

        var turn = Budget.InsetsTakeTurns ? StalestInset(game) : null;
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

    private static bool IsInset(RenderTexture texture, Game game) =>
        Area(texture) < game.ViewSize.X * game.ViewSize.Y * InsetShare;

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

    // Insets cost little, and from high above painted lines are thinner than a pixel and would flicker.
    private bool IsMultisampled(Camera camera, Game game) =>
        !Budget.IsStrained || camera.Transform.Forward.Y < StraightDown || (camera.Target is { } target && IsInset(target, game));

    private void Draw(Game game, Camera camera, CameraPicture picture, SKSizeI size)
    {
        // Made on first need, so that the first screens do not wait for shaders.
        renderer ??= new CameraRenderer(gl, assets);
        var leads = !shadowsPlaced && CameraRenderer.SeesOutdoors(camera);
        shadowsPlaced |= leads;
        renderer.Draw(game.Scene, camera, picture.Prepare(size, IsMultisampled(camera, game), game.Clock.FrameCount), leads);
        picture.Finish();
    }
}
