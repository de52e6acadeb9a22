using System.Diagnostics;
using Chenglan.Net;
using static SDL.SDL_EventType;

namespace Chenglan.Desktop;

/// <summary>Runs a game in a window: it feeds it the user's input, advances it, and draws it.</summary>
public sealed class DesktopHost : IDisposable
{
    private const float MinimisedFrameRate = 20;

    private readonly GlWindow window;
    private readonly Compositor compositor;
    private readonly Rehearsal rehearsal;
    private readonly InputFeedback feedback;
    private readonly FramePacer pacer = new();
    private bool minimised;

    /// <exception cref="DisplayException">There is no display, or it offers no OpenGL 3.3.</exception>
    public DesktopHost(int width = 1280, int height = 720)
    {
        window = new GlWindow(new(width, height));
        compositor = new(window.Gl);
        rehearsal = new(compositor.Scenes);
        feedback = new(window);
    }

    /// <summary>Whether the user has closed the window, or the game has asked to quit.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>What the last 3D picture cost the driver.</summary>
    public DrawCounts Drawn => compositor.Scenes.Counts;

    /// <summary>The meshes, textures and camera pictures held in the driver. Unused ones go within a few seconds.</summary>
    public int ResourceCount => compositor.Scenes.ResourceCount;

    public void Run(Game game)
    {
        while (!IsClosed)
            Tick(game);
    }

    /// <summary>Waits until the display is ready for another frame, and runs it in real time.</summary>
    public void Tick(Game game) => Tick(game, pacer.WaitForFrame(minimised ? MinimisedFrameRate : window.RefreshRate));

    /// <summary>Runs one frame of the given length at once.</summary>
    public void Tick(Game game, double seconds)
    {
        var start = Stopwatch.GetTimestamp();
        HandleEvents(game);
        game.Frame(seconds);
        feedback.Update(game);
        if (!minimised)
            Guard.Call(static frame => frame.Host.Draw(frame.Game, frame.Start), (Host: this, Game: game, Start: start));
    }

    /// <summary>Draws the game as it stands, and returns the window's pixels.</summary>
    public Bitmap Capture(Game game)
    {
        compositor.Invalidate();
        compositor.Draw(game, window.PixelSize);
        return compositor.ReadBack();
    }

    /// <summary>Saves the window's picture as a PNG, or as a JPEG if the name ends in .jpg.</summary>
    public void Screenshot(Game game, string path)
    {
        const int JpegQuality = 82;
        var picture = Capture(game);
        var file = Path.GetExtension(path) == ".jpg" ? picture.ToJpeg(JpegQuality) : picture.ToPng();
        AtomicFile.Write(Path.GetFullPath(path), file);
    }

    public void Dispose()
    {
        compositor.Dispose();
        window.Dispose();
    }

    // The splash stands still for some seconds, which leaves time to get ready for 3D.
    private void Draw(Game game, long frameStart)
    {
        if (compositor.Draw(game, window.PixelSize))
            Present(frameStart);
        else if (game.Scene.Name == SceneNames.HomePage)
            rehearsal.Continue(game, window.PixelSize);
    }

    private void Present(long frameStart)
    {
        window.Present();
        if (compositor.Scenes.WasBusy)
            compositor.Scenes.Budget.Note(Stopwatch.GetElapsedTime(frameStart).TotalSeconds);
    }

    private unsafe void HandleEvents(Game game)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type is SDL_EVENT_QUIT)
                IsClosed = true;
            else if (happening.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED)
                compositor.Invalidate();
            else if (InputTranslator.Translate(happening, game.ViewSize, window.Size) is { } input)
                game.Input.Send(input);
        }

        if (minimised != window.IsMinimised)
        {
            minimised = !minimised;
            game.SetPaused(minimised);
        }
        if (!minimised)
            game.ViewSize = ViewSize(window.Size);
    }

    private static Vector2 ViewSize(Vector2 window) =>
        window / Math.Min(window.X / Game.DesignSize.X, window.Y / Game.DesignSize.Y);
}
