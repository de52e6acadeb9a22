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
    private readonly List<(Camera Camera, CameraPicture Picture, SKSizeI Size)> due = [];
    private CameraRenderer? renderer;
    private double sweptAt;

    public SceneRenderer(GL gl, GRContext skia)
    {
        this.gl = gl;
        assets = new(gl, Counts);
        Budget = new(gl.IsSoftware());
        window = new(gl, skia, null);
        pictures = new(texture => new(gl, skia, texture));
    }

    public FrameBudget Budget { get; }

    /// <summary>Whether the last call of <see cref="Draw(Game, Camera?, SKSizeI)"/> had any camera to draw.</summary>
    public bool WasBusy { get; private set; }

    public DrawCounts Counts { get; } = new();

    /// <summary>The meshes, textures and camera pictures that are held in the driver's memory.</summary>
    public int ResourceCount => assets.Count + pictures.Count;

    /// <summary>Draws the main camera, if any, into the window, and the render textures on screen.</summary>
    public void Draw(Game game, Camera? main, SKSizeI windowSize)
    {
        Counts.Clear();
        FindShown(game.Scene);
        WasBusy = main is not null || shown.Count > 0;
        if (!WasBusy)
            return;

        gl.ResetState();
        FindDue(game, main, windowSize);
        DrawDue(game, windowSize);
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

    private static SKSizeI WholePixels(Vector2 size) =>
        new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    // The shape in which it is shown, with no more pixels than the screen gives it or its owner asked for.
    private static Vector2 PixelSize(RenderTexture texture, float pixelsPerUnit) =>
        texture.ShownSize * Math.Min(pixelsPerUnit, MathF.Sqrt((float)texture.Width * texture.Height / Area(texture)));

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

    private void FindDue(Game game, Camera? main, SKSizeI windowSize)
    {
        due.Clear();
        if (main is not null)
            due.Add((main, window, WholePixels(new Vector2(windowSize.Width, windowSize.Height) * Budget.Resolution)));

        var turn = Budget.InsetsTakeTurns ? StalestInset(game) : null;
        foreach (var (camera, target) in shown)
        {
            var size = PixelSize(target, windowSize.Height / game.ViewSize.Y);
            if (!IsInset(target, game))
                due.Add((camera, pictures[target], WholePixels(size * Budget.Resolution)));
            else if (turn is null || target == turn || target.Drawn is null)
                due.Add((camera, pictures[target], WholePixels(size)));
        }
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

    // A software driver fills in one picture while it is told of the next, but stops for one that is to be read.
    // So the small pictures go first, and none is finished before all are under way.
    private void DrawDue(Game game, SKSizeI windowSize)
    {
        // Made on first need, so that the first screens do not wait for shaders.
        renderer ??= new CameraRenderer(gl, assets);
        if (due.Find(static view => CameraRenderer.SeesOutdoors(view.Camera)) is ({ } leader, _, var leaderSize))
            renderer.PlaceShadows(game.Scene, leader, leaderSize);

        due.Reverse();
        foreach (var (camera, picture, size) in due)
            renderer.Draw(game.Scene, camera, picture.Prepare(size, game.Clock.FrameCount));
        foreach (var (_, picture, _) in due)
            picture.Finish(windowSize);
    }
}
