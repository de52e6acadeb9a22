namespace Chenglan.Content;

/// <summary>A signal on an arm that reaches to its own right, over the lanes of those who drive toward it.</summary>
internal sealed class TrafficLight(PlanPose pose, bool isGreen) : Prop(pose, new(0.4f, 6.2f, 0.4f))
{
    private const float Arm = 6;

    private protected override void Model(MeshBuilder mesh)
    {
        var height = Size.Y - 0.3f;
        mesh.Lathe(Palette.Steel, [(0.18f, 0), (0.11f, Size.Y)], 6);
        mesh.Box(Palette.Steel, new(Arm / 2, height, 0), new(Arm, 0.14f, 0.14f));
        mesh.Box(Palette.DarkSteel, new(Arm - 1, height, 0.15f), new(1.6f, 0.56f, 0.3f));
        var dark = Palette.Asphalt;
        SKColor[] lamps = isGreen ? [Palette.Green, dark, dark] : [dark, dark, Palette.Red];
        for (var i = 0; i < lamps.Length; i++)
            mesh.Sphere(lamps[i], new(Arm - 1.5f + i * 0.5f, height, 0.3f), new(0.2f, 0.2f, 0.1f), 6);
    }
}
