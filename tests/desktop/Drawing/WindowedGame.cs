using Chenglan.Engine;

namespace Chenglan.Desktop.Tests;

/// <summary>An empty game in a real window, with a camera at the origin and plain shapes to put before it.</summary>
internal sealed class WindowedGame : HeadlessGame
{
    public WindowedGame() => Camera = Scene.Add(new Node()).Attach(new Camera());

    public DesktopHost Host { get; } = new();

    public Camera Camera { get; }

    public static Material Flat(SKColor color) => new("Flat") { Color = color, Unlit = true };

    /// <summary>A grid of squares that faces the origin from along +z; a pitch of 90 degrees lays it on the ground.</summary>
    public static Node Sheet(Material material, Vector3 centre, float side, float pitch = 0, int cells = 1)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];
        Vertex[] vertices =
        [
            .. from cell in Enumerable.Range(0, cells * cells)
               from corner in corners
               let point = (new Vector2(cell % cells, cell / cells) + corner) / cells - new Vector2(0.5f)
               select new Vertex(new(point * side, 0), -Vector3.UnitZ, SKColors.White),
        ];
        Node sheet = [new Visual(new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]), material)];
        sheet.Transform.LocalPosition = centre;
        sheet.Transform.LocalAngles = new(pitch, 0, 0);
        return sheet;
    }

    public void Look(Vector3 from, Vector3 at)
    {
        Camera.Transform.Position = from;
        Camera.Transform.LookAt(at);
    }

    public override void Frame() => Host.Tick(Game, FrameLength);

    /// <summary>Runs a frame and returns the window's pixels.</summary>
    public SKBitmap Picture()
    {
        Frame();
        return SKBitmap.FromImage(Host.Capture(Game).Image);
    }

    /// <summary>The colour drawn where the camera says that a point of the world appears.</summary>
    public SKColor ColorAt(Vector3 point)
    {
        using var picture = Picture();
        var pixel = Camera.ToScreen(point)!.Value;
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    public override void Dispose()
    {
        Host.Dispose();
        base.Dispose();
    }
}
