/*
 * Builds a fixed pedestal and, in a mesh of its own, a steering wheel. Place adds the pedestal to
 * the shared mesh, while Wheel returns a separate node so that it can turn without the rest.
 */
namespace Chenglan.Content;

/// <summary>A giant steering wheel on a pedestal, which turns on the home screen.</summary>
internal sealed class Emblem(PlanPose pose) : Prop(pose, new(3.2f, 2.2f, 3.2f))
{
    private const float Radius = 1.7f;

    internal override IEnumerable<Template> Parts => [Obstacle(), Wheel()];

    private protected override void Model(MeshBuilder mesh) =>
        mesh.Lathe(Palette.White, [(1.6f, 0), (1.6f, 0.5f), (0.7f, 0.5f), (0.35f, Size.Y), (0, Size.Y)], 12, smooth: false);

    private Template Wheel()
    {
        var mesh = new MeshBuilder();
        mesh.Torus(Palette.Accent, Radius, thickness: 0.2f, sides: 20);
        foreach (var spoke in new[] { Vector3.UnitX, -Vector3.UnitX, -Vector3.UnitY })
            mesh.Cylinder(Palette.White, Vector3.Zero, spoke * Radius, 0.16f, 6);
        mesh.Sphere(Palette.Accent, Vector3.Zero, new(0.55f, 0.55f, 0.3f), 10);
        // The node's origin is the hub, 4 m up, so a rotation of the node spins the wheel in
        // place.
        return new(GroundParts.Spinner)
        {
            Position = new(0, Size.Y + Radius + 0.1f, 0),
            Surfaces = { (mesh.Build(), Palette.Plain) },
        };
    }
}
