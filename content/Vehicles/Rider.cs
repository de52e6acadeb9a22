/*
 * Adds a seated figure to a mesh that the caller owns, in the motorcycle's coordinates. Seat leans
 * the hips and vest together in a tilted frame, then places head, arms and legs outside it. Limb
 * shapes each arm and leg, and BothSides mirrors the right one.
 */
namespace Chenglan.Content;

/// <summary>A learner in a helmet and a bright vest, astride the motorcycle.</summary>
internal static class Rider
{
    /// <summary>Where the right hand holds the handlebar.</summary>
    public static readonly Vector3 Grip = new(0.3f, 1.03f, 0.33f);

    /// <summary>Far back inside the helmet, from where the handlebar is in view.</summary>
    public static readonly Vector3 Eyes = new(0, 1.4f, -0.18f);

    private static readonly SKColor Jacket = new(0xFF_2B3150), Trousers = new(0xFF_3F5478), Vest = new(0xFF_C8E62E);

    public static void Seat(MeshBuilder mesh)
    {
        // Only the torso follows this lean. The shoulder below is 0.5 up the tilted spine, 0.8 +
        // 0.5 cos 16° = 1.28, so a new angle means moving it by hand.
        using (mesh.At(new(0, 0.8f, -0.3f), pitch: 16))
        {
            mesh.RoundedBox(Trousers, new(0, 0.07f, 0), new(0.34f, 0.2f, 0.26f), 0.08f);
            mesh.Inlaid(
                torso => torso.RoundedBox(Vest, new(0, 0.35f, 0), new(0.38f, 0.48f, 0.24f), 0.09f),
                Finish.Chrome, Cutter.All.Above(0.27f).Below(0.33f));
        }

        mesh.Inlaid(
            helmet => helmet.Sphere(Finish.Pearl, new(0, 1.48f, -0.09f), new(0.125f, 0.135f, 0.145f), sides: 16),
            Finish.DarkGlass, Cutter.Side((0.1f, 1.41f), (-0.08f, 1.46f), (-0.08f, 1.51f), (0.1f, 1.55f)));
        mesh.BothSides(() =>
        {
            Limb(mesh, Jacket, new(0.2f, 1.28f, -0.16f), new(0.29f, 1.09f, 0.05f), Grip, thickness: 0.058f);
            mesh.Sphere(Finish.Black, Grip, new(0.048f));
            Limb(mesh, Trousers, new(0.11f, 0.85f, -0.28f), new(0.24f, 0.74f, 0.1f), new(0.22f, 0.36f, -0.04f),
                thickness: 0.085f);
            mesh.RoundedBox(Finish.Black, new(0.22f, 0.33f, 0.02f), new(0.1f, 0.1f, 0.26f), 0.035f);
        });
    }

    private static void Limb(MeshBuilder mesh, SKColor color, Vector3 root, Vector3 joint, Vector3 tip, float thickness)
    {
        // The joint's ball is slightly wider than the cones' 0.8 and hides their seam. The tip
        // stays uncapped, so Seat covers it with a glove or boot.
        mesh.Sphere(color, root, new(thickness));
        mesh.Cone(color, root, joint, thickness, 0.8f * thickness);
        mesh.Sphere(color, joint, new(0.82f * thickness));
        mesh.Cone(color, joint, tip, 0.8f * thickness, 0.6f * thickness);
    }
}
