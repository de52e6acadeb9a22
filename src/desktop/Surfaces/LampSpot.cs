namespace Chenglan.Desktop;

/// <summary>One lamp of a glowing mesh, which may hold several, such as the stop lamps of both sides.</summary>
/// <param name="Facing">The way it shines; the shorter, the more it shines all round.</param>
internal readonly record struct LampSpot(Vector3 Centre, Vector3 Facing, float Radius)
{
    // Triangles this near to the middle of a lamp belong to it.
    private const float Reach = 0.4f;

    public static LampSpot[] FindIn(Mesh mesh)
    {
        List<Faces> lamps = [];
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var facing = Vector3.Cross(b - a, c - a);
            var face = new Faces(Bounds.Of([a, b, c]), facing, facing.Length());
            var index = lamps.FindIndex(lamp => Vector3.Distance(lamp.Bounds.Center, face.Bounds.Center) < Reach);
            if (index < 0)
                lamps.Add(face);
            else
                lamps[index] = lamps[index].With(face);
        }
        return
        [
            .. from lamp in lamps
               where lamp.Area > 0
               select new LampSpot(lamp.Bounds.Center, lamp.Facing / lamp.Area, Math.Min(lamp.Bounds.Size.Length() / 2, Reach)),
        ];

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    private readonly record struct Faces(Bounds Bounds, Vector3 Facing, float Area)
    {
        public Faces With(Faces more) => new(Bounds.Including(more.Bounds), Facing + more.Facing, Area + more.Area);
    }
}
