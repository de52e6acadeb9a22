using Chenglan.Engine.UI;
using SkiaSharp;

namespace Chenglan.TestSupport;

/// <summary>A base for tests that put a few elements on a canvas and use them.</summary>
public abstract class ScreenTest : IDisposable
{
    private readonly SKBitmap pixels = new((int)Game.DesignSize.X, (int)Game.DesignSize.Y);
    private readonly SKCanvas surface;

    protected ScreenTest() => surface = new SKCanvas(pixels);

    protected HeadlessGame App { get; } = new();

    protected Driver User => App.User;

    protected Ui Ui => App.Game.Ui;

    public void Dispose()
    {
        surface.Dispose();
        pixels.Dispose();
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts an element on a canvas of its own and lets a frame pass.</summary>
    protected T Show<T>(T element) where T : Element
    {
        App.Scene.Add(new Canvas { element });
        App.Frame();
        return element;
    }

    protected SKBitmap Paint()
    {
        surface.Clear();
        Ui.Paint(surface);
        return pixels;
    }
}
