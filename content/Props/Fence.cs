/*
 * Splits a line of corners into runs and models each as a wall, pillars, a rail and bars. The
 * extra 90 degrees in the pose lays the model's x axis along the run, whereas a segment's own pose
 * faces along it.
 */
namespace Chenglan.Content;

/// <summary>A run of railings between pillars on a low wall.</summary>
internal sealed class Fence(Segment run) : Prop(run.Middle.Moved(0, 0, 90), new(run.Length, 1.9f, 0.4f))
{
    private const float RunLength = 24; // short runs can be culled one by one
    private const float PillarSpacing = 6;
    private const float BarSpacing = 0.6f;

    internal override IEnumerable<Template> Parts => [Obstacle()];

    /// <summary>
    /// The length is rounded to whole runs: a 70 m side becomes three of 23.3 m. The corners are
    /// not joined into a loop.
    /// </summary>
    public static IEnumerable<Fence> Along(params Vector2[] corners) =>
        from side in Segment.Chain(corners)
        from run in Segment.Chain([.. side.Every(RunLength).Select(post => post.Position)])
        select new Fence(run);

    private protected override void Model(MeshBuilder mesh)
    {
        var line = new Segment(-Size.X / 2, 0, Size.X / 2, 0);
        mesh.Box(Palette.Cream, new(0, 0.25f, 0), new(Size.X, 0.5f, 0.3f));
        foreach (var pillar in line.Every(PillarSpacing))
            mesh.Box(Palette.Cream, new(pillar.Position.X, Size.Y / 2, 0), new(0.45f, Size.Y, 0.45f));
        // Rails and bars are flat, so they are modelled again half a turn round to face the other
        // side.
        foreach (var yaw in new[] { 0, 180 })
        {
            using (mesh.At(Vector3.Zero, yaw))
            {
                Panel(mesh, Palette.White, new(0, 1.5f, 0), Size.X, 0.09f);
                foreach (var x in line.Every(BarSpacing).Select(bar => bar.Position.X))
                    mesh.Polygon(Palette.White, new(x - 0.07f, 0.5f, 0), new(x + 0.07f, 0.5f, 0), new(x, 1.85f, 0));
            }
        }
    }
}
