namespace Chenglan.Desktop;

/// <summary>All that the renderer keeps for the scene's meshes, pictures and texts.</summary>
internal sealed class GpuAssets(GL gl, DrawCounts counts)
{
    public DrawCounts Counts => counts;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new(gl, mesh, counts));

    public GpuCache<Bitmap, GpuTexture> Textures { get; } = new(bitmap => new(gl, bitmap));

    public GpuCache<Lettering.Look, Lettering> Letterings { get; } = new(look => new(look));

    public int Count => Meshes.Count + Textures.Count;

    /// <summary>Frees what no living visual has and no picture has shown since the previous sweep.</summary>
    public void Sweep(Scene scene)
    {
        foreach (var visual in scene.All<Visual>())
        {
            Meshes.Keep(visual.Mesh);
            if (visual.Material.Texture is { } texture)
                Textures.Keep(texture);
        }
        Meshes.Sweep();
        Textures.Sweep();
        Letterings.Sweep();
    }
}
