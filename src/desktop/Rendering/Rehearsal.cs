namespace Chenglan.Desktop;

/// <summary>
/// Draws a sample of each kind of surface where nobody sees it. A driver compiles a shader when it first draws with it,
/// which would otherwise stall the first frames of the home scene and of every preview.
/// </summary>
internal sealed class Rehearsal(SceneRenderer renderer)
{
    private static readonly Material Plain = new("Sample");
    private static readonly Material SeeThrough = Plain with { Color = SKColors.White.WithAlpha(128) };

    private static readonly Material[] Materials =
    [
        Plain,
        Plain with { Emission = SKColors.Red },
        Plain with { Gloss = 1 },
        Plain with { Grain = 1 },
        Plain with { Decal = 1 },
        Plain with { Decal = 2 },
        Plain with { Unlit = true },
        SeeThrough,
        SeeThrough with { Gloss = 1 },
        SeeThrough with { Unlit = true, Decal = 3 },
    ];

    private static readonly Mesh Triangle = new([Corner(0, 0), Corner(1, 0), Corner(0, 1)], [0, 1, 2]);

    private readonly Queue<Node> stages = new(
        from shadows in new[] { true, false }
        from sample in Samples()
        select Stage(sample, shadows));

    /// <summary>Draws the next sample, if any is left, into a picture that must not be presented.</summary>
    public void Continue(Game game, SKSizeI windowSize)
    {
        if (!stages.TryDequeue(out var stage))
            return;
        game.Scene.Add(stage);
        renderer.Draw(game, Camera.Main, windowSize);
        stage.Destroy();
    }

    private static IEnumerable<Component> Samples() =>
        [.. Materials.Select(material => new Visual(Triangle, material)), new SurfaceText("教练", Vector2.One, SKColors.White)];

    private static Node Stage(Component sample, bool shadows)
    {
        var eye = new Node { new Camera() };
        eye.Transform.LocalPosition = new(0, 0, 5);
        eye.Transform.LocalAngles = new(0, 180, 0);
        return [eye, sample, new Daylight { Shadows = shadows }];
    }

    private static Vertex Corner(float x, float y) => new(new(x, y, 0), Vector3.UnitZ, SKColors.White);
}
