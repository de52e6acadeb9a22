/*
 * Models two pillars, a beam and a striped barrier, and letters the beam front and back. The
 * obstacle box fills the whole span, opening included.
 */
namespace Chenglan.Content;

/// <summary>The school's gateway, with its name on both sides and a lowered barrier.</summary>
internal sealed class Gate(PlanPose pose, string name) : Prop(pose, new(Span, 7, 1.6f))
{
    public const float Span = 14;

    private const float Beam = 6;

    /// <summary>
    /// The beam's faces lie 0.6 from the middle, so the letters stand 0.06 clear of them.
    /// </summary>
    internal override IEnumerable<Template> Parts =>
    [
        Obstacle(),
        Lettering(name, new(0, Beam, 0.66f), new(10, 1.15f)),
        Lettering(name, new(0, Beam, -0.66f), new(10, 1.15f), yaw: 180),
    ];

    private protected override void Model(MeshBuilder mesh)
    {
        mesh.Box(Palette.Accent, new(0, Beam, 0), new(Span - 1, 1.6f, 1.2f));
        mesh.Box(Palette.White, new(0, Size.Y, 0), new(Span + 1.2f, 0.4f, 2.2f));
        mesh.BothSides(() =>
        {
            mesh.Box(Palette.Cream, new(Span / 2 - 0.8f, Size.Y / 2, 0), new(1.6f, Size.Y, 1.6f));
            mesh.Box(Palette.Concrete, new(Span / 2 - 0.8f, 0.5f, 0), new(1.9f, 1, 1.9f));
            mesh.Box(Palette.YellowPaint, new(4.2f, 0.55f, 0), new(0.4f, 1.1f, 0.4f));
            // Five stripes reach from 0.11 to 4.01, just into the yellow post, whose inner face is
            // at 4.0.
            for (var i = 0; i < 5; i++)
                mesh.Box(i % 2 == 0 ? Palette.Red : Palette.White, new(0.5f + i * 0.78f, 0.95f, 0), new(0.78f, 0.12f, 0.06f));
        });
    }
}
