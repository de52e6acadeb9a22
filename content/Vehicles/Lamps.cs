namespace Chenglan.Content;

/// <summary>Fits a vehicle's lamps in pairs: a dark lens on the body, and over it a hidden node that glows.</summary>
internal sealed class Lamps
{
    private const float LensHeight = 0.003f, GlowHeight = 0.006f;

    public Template Group { get; } = new(VehicleParts.LampGroup);

    /// <summary>The lenses of the right side.</summary>
    public MeshBuilder Lenses { get; } = new();

    public static (string, string) Turn(LampPlace place) =>
        (VehicleParts.LeftTurnLamps[(int)place], VehicleParts.RightTurnLamps[(int)place]);

    /// <summary>The exam car's indicators, which are at the front and the back alone.</summary>
    public static (string, string) ExamTurn(LampPlace place)
    {
        var at = place == LampPlace.Front ? 0 : 1;
        return (VehicleParts.ExamLeftTurnLamps[at], VehicleParts.ExamRightTurnLamps[at]);
    }

    public static (string, string) Front(IReadOnlyList<string> names) => (names[0], names[1]);

    public static (string, string) Back(IReadOnlyList<string> names) => (names[^2], names[^1]);

    /// <summary>Adds a lamp of the right side's shape, and its mirror image on the left.</summary>
    public void Pair((string Left, string Right) names, Lens lens, IEnumerable<Face> shape)
    {
        var sheet = new Sheet(shape);
        Lenses.Add(sheet.Painted(lens.Dark, LensHeight));
        foreach (var (name, side) in new[] { (names.Left, -1), (names.Right, 1) })
        {
            var glow = new MeshBuilder();
            using (glow.Under(Matrix4x4.CreateScale(side, 1, 1)))
                glow.Add(sheet.Painted(SKColors.White, GlowHeight));
            Group.Add(new Template(name)
            {
                Extras = new() { Hidden = true, NoShadow = true },
                Surfaces = { (glow.Build(), lens.Glow) },
            });
        }
    }
}
