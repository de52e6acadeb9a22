namespace Chenglan.Content;

/// <summary>A blue board on two posts that names the place ahead.</summary>
internal sealed class Signboard(PlanPose pose, string text)
    : Prop(pose, new(Math.Clamp(0.5f * text.Length + 0.6f, 2, 4.2f), 2.9f, 0.2f))
{
    private const float Middle = 2.4f;

    /// <summary>The stretch before it that trees must leave open.</summary>
    public Segment Sightline => new(Pose.Position, Pose.At(0, 9));

    internal override IEnumerable<Template> Parts => [Lettering(text, new(0, Middle, 0.11f), new(Size.X - 0.4f, 0.6f))];

    private protected override void Model(MeshBuilder mesh)
    {
        mesh.BothSides(() => Post(mesh, Palette.Steel, new(Size.X / 2 - 0.3f, 0, -0.08f), 0.08f, Middle));
        mesh.Box(Palette.White, new(0, Middle, 0), new(Size.X, 1, 0.08f));
        Panel(mesh, Palette.SignBlue, new(0, Middle, 0.07f), Size.X - 0.12f, 0.88f);
    }
}
