namespace Chenglan.Desktop;

/// <summary>One lamp of a glowing mesh, which may hold several, such as the stop lamps of both sides.</summary>
/// <param name="Facing">The way it shines; the shorter, the more it shines all round.</param>
internal readonly record struct LampSpot(Vector3 Centre, Vector3 Facing, float Radius)
{
    // Triangles this near to the middle of a lamp belong to it.
    private const float Reach = 0.4f;

    public static LampSpot[] FindIn(Mesh mesh)
    {
        List<(Bounds Bounds, Vector3 Facing, float Area)> lamps = [];
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var (bounds, facing) = (Bounds.Of([a, b, c]), Vector3.Cross(b - a, c - a));
            var index = lamps.FindIndex(lamp => Vector3.Distance(lamp.Bounds.Center, bounds.Center) < Reach);
            if (index < 0)
                lamps.Add((bounds, facing, facing.Length()));
            else
                lamps[index] = (lamps[index].Bounds.Including(bounds), lamps[index].Facing + facing, lamps[index].Area + facing.Length());
        }
        return
        [
            .. from lamp in lamps
               where lamp.Area > 0
               select new LampSpot(lamp.Bounds.Center, lamp.Facing / lamp.Area, Math.Min(lamp.Bounds.Size.Length() / 2, Reach)),
        ];

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }
}
