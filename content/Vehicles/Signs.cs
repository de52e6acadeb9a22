namespace Chenglan.Content;

/// <summary>What is written on a vehicle.</summary>
internal static class Signs
{
    private const string Ink = "#14161C";
    private const float Thickness = 0.024f;

    public static Template Text(string name, Vector3 position, float yaw, TextExtras text, float pitch = 0) =>
        new(name) { Position = position, Rotation = Rotations.FromAngles(pitch, yaw, 0), Extras = new() { Text = text } };

    /// <summary>Adds a learner's yellow plate to a mesh, facing the nearer end; returns the node for its number.</summary>
    public static Template Plate(MeshBuilder mesh, Vector3 centre, float width, string number = "")
    {
        var (name, yaw) = centre.Z > 0 ? (VehicleParts.FrontPlate, 0) : (VehicleParts.BackPlate, 180);
        var height = 0.32f * width;
        using (mesh.At(centre, yaw))
        {
            mesh.Box(Finish.Black, new(0, 0, -0.004f), new(1.04f * width, height + 0.04f * width, Thickness));
            mesh.Box(Finish.Yellow, Vector3.Zero, new(width, height, Thickness));
        }

        var face = centre with { Z = centre.Z + MathF.CopySign(Thickness / 2 + 0.003f, centre.Z) };
        return Text(name, face, yaw, new(number, 0.92f * width, 0.8f * height, Ink));
    }
}
