namespace Chenglan.Content;

/// <summary>A paved path or square, a step above the lawn.</summary>
internal sealed class Terrace(Segment run, float width) : Prop(run.Middle, new(width, 0.1f, run.Length))
{
    private protected override void Model(MeshBuilder mesh) => mesh.Box(Palette.Paving, new(0, Size.Y / 2, 0), Size);
}
