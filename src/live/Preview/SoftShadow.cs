using SkiaSharp;

namespace Chenglan.Live;

/// <summary>The blurred outline of a model seen from above, within a radius of its origin.</summary>
internal sealed class SoftShadow(float radius) : IDisposable
{
    private const int Pixels = 192;

    // As a share of the radius.
    private const float Blur = 0.055f;

    private readonly SKBitmap shade = new(Pixels, Pixels);

    /// <summary>What is see-through casts none.</summary>
    public void Cast(Node model)
    {
        SKPoint[] corners =
        [
            .. from visual in model.AllInTree<Visual>()
               where visual.Material.Color.Alpha == byte.MaxValue
               from index in visual.Mesh.Indices
               select PixelOf(visual.Transform.ToWorld(visual.Mesh.Vertices[index].Position)),
        ];
        using var canvas = new SKCanvas(shade);
        using var blur = SKImageFilter.CreateBlur(Blur * Pixels / 2, Blur * Pixels / 2);
        using SKPaint solid = new(), blurred = new() { ImageFilter = blur };
        canvas.Clear();
        canvas.SaveLayer(blurred);
        canvas.DrawVertices(SKVertexMode.Triangles, corners, colors: null, solid);
        canvas.Restore();
    }

    /// <summary>From 0 in the open to 1 well under the model.</summary>
    public float At(Vector3 place)
    {
        var pixel = PixelOf(place);
        return shade.GetPixel(Math.Clamp((int)pixel.X, 0, Pixels - 1), Math.Clamp((int)pixel.Y, 0, Pixels - 1)).Alpha / 255f;
    }

    public void Dispose() => shade.Dispose();

    private SKPoint PixelOf(Vector3 place) => new((place.X / radius + 1) * Pixels / 2, (place.Z / radius + 1) * Pixels / 2);
}
