namespace Chenglan.Content;

/// <summary>A three-spoke steering wheel, whose rim frames the dials and stays below the bonnet's edge.</summary>
internal static class SteeringWheel
{
    private const float Radius = 0.158f, Grip = 0.0125f, ColumnPitch = 22;

    private static readonly Vector3 FromEyes = new(0, -0.29f, 0.53f);
    private static readonly SKColor Leather = new(0xFF_262934);

    /// <summary>Near the column's axis, so that the painted light does not seem to turn with the wheel.</summary>
    private static readonly Vector3 Light = new(0, 0.1f, -0.15f);

    public static Template Build(CarDesign design)
    {
        var mesh = new MeshBuilder();
        mesh.Torus(Leather, Radius, Grip, sides: 28);

        var hub = new Vector3(0, -0.012f, 0);
        mesh.Solid(Interior.Slate, [Skin.Oval(hub with { Z = -0.02f }, 0.04f, 0.03f, 12), Skin.Oval(hub, 0.056f, 0.045f, 12)]);
        mesh.Cylinder(Finish.Plastic, hub, new(0, -0.06f, 0.24f), 0.028f, sides: 6);
        mesh.BothSides(() =>
        {
            mesh.Tube(Leather, [(hub with { Z = 0.034f }, 0.032f), (new(0.1f, 0, 0.012f), 0.018f), (new(Radius, 0, 0), Grip)]);
            mesh.Cylinder(Finish.Steel, hub with { X = 0.03f }, new(0.012f, -Radius, 0), 0.008f, sides: 4);
        });
        return new(VehicleParts.SteeringWheel)
        {
            Position = design.Eyes + FromEyes,
            Rotation = Rotations.FromAngles(ColumnPitch, 0, 0),
            Surfaces = { (Interior.Lit(mesh, Light), Interior.Material) },
        };
    }
}
