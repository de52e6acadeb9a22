namespace Chenglan.Content;

/// <summary>A cross-section of a hull, seen from above: a rounded rectangle whose height may vary along the car.</summary>
internal sealed record Section(float Front, float Back, float HalfWidth, float Rounding, Func<float, float> Height);

/// <summary>The right half of a smooth shell lofted through sections, as a grid: rows go up, columns from tail to nose.</summary>
internal sealed class Hull
{
    private readonly List<Face> faces;
    private readonly int facesInRow;

    /// <param name="sections">From the lowest to the one that closes the top.</param>
    /// <param name="angles">Where a corner is sampled: from 0 degrees on the centre line to 90 on the flank.</param>
    /// <param name="flankColumns">How many columns lie between the two corners.</param>
    /// <param name="squareness">2 for elliptic corners, more for squarer ones.</param>
    public Hull(SKColor color, IEnumerable<Section> sections, float[] angles, int flankColumns, float squareness)
    {
        var halves = sections.Select(section => Half(section, angles, flankColumns, 2 / squareness)).ToList();

        // The left half is lofted too, so that the shading is smooth across the centre line.
        var rings = halves.ConvertAll(half =>
            half.Concat(Enumerable.Reverse(half[1..^1]).Select(at => at with { X = -at.X })).ToArray());
        faces = Skin.Over(color, rings, closed: true, smooth: true);
        facesInRow = rings[0].Length;
    }

    public Sheet this[Range rows, Range columns] =>
        new(faces.Chunk(facesInRow).Take(rows).SelectMany(row => row[..(facesInRow / 2)][columns]));

    private static Vector3[] Half(Section section, float[] angles, int flankColumns, float power)
    {
        var (back, front) = (section.Back + section.Rounding, section.Front - section.Rounding);
        var corner = Array.ConvertAll(angles, angle => float.SinCosPi(angle / 180)).Select(at =>
            (X: section.HalfWidth * MathF.Pow(at.SinPi, power), Reach: section.Rounding * MathF.Pow(MathF.Abs(at.CosPi), power)));

        Vector3 At(float x, float z) => new(x, section.Height(z), z);
        return
        [
            .. corner.Select(at => At(at.X, back - at.Reach)),
            .. Enumerable.Range(1, flankColumns - 1)
                .Select(i => At(section.HalfWidth, float.Lerp(back, front, (float)i / flankColumns))),
            .. corner.Reverse().Select(at => At(at.X, front + at.Reach)),
        ];
    }
}
