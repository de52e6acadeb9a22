/*
 * Models a paved floor, a roof with a title on its front edge, and a row of bays along the back.
 * The rear posts set the rhythm: each pair of neighbours bounds a bay with a pane and a bench.
 */
namespace Chenglan.Content;

/// <summary>A roof over benches, where students wait for their turn or people for a bus.</summary>
internal sealed class Shelter(PlanPose pose, float length, string title) : Prop(pose, new(length, 2.8f, 2.6f))
{
    internal override IEnumerable<Template> Parts =>
        [Obstacle(), Lettering(title, new(0, Size.Y, Size.Z / 2 + 0.34f), new(3, 0.42f))];

    private protected override void Model(MeshBuilder mesh)
    {
        // The rear post line, 0.2 m inside the edge; its negative serves the two front posts.
        var back = 0.2f - Size.Z / 2;
        mesh.Box(Palette.Paving, new(0, 0.08f, 0), new(Size.X + 1, 0.16f, Size.Z + 1));
        mesh.Box(Palette.Accent, new(0, Size.Y, 0), new(Size.X + 0.6f, 0.5f, Size.Z + 0.6f));
        mesh.Box(Palette.White, new(0, Size.Y + 0.28f, 0), new(Size.X + 0.9f, 0.08f, Size.Z + 0.9f));
        // Nine metres give four posts and three bays.
        var posts = new Segment(-Size.X / 2, 0, Size.X / 2, 0).Every(3).Select(post => post.Position).ToList();
        foreach (var post in posts)
            Post(mesh, Palette.White, new(post.X, 0, back), 0.16f, Size.Y);
        mesh.BothSides(() => Post(mesh, Palette.White, new(Size.X / 2, 0, -back), 0.16f, Size.Y));
        foreach (var bay in Segment.Chain(posts).Select(bay => bay.Middle.Position.X))
        {
            mesh.Box(Palette.PaleGlass, new(bay, 1.6f, back), new(2.5f, 1.3f, 0.05f));
            mesh.Box(Palette.Wood, new(bay, 0.6f, back + 0.5f), new(2.2f, 0.08f, 0.5f));
            // The support's top, at 0.56, meets the underside of the seat.
            mesh.Box(Palette.DarkSteel, new(bay, 0.36f, back + 0.5f), new(1.6f, 0.4f, 0.1f));
        }
    }
}
