using SkiaSharp;

namespace Chenglan.Live;

/// <summary>
/// Places on the screen that do not overlap, filed by the squares of a grid that they cover, so that a new place is held
/// only against its neighbours and a busy ground costs no more for each car than a quiet one.
/// </summary>
public sealed class PlateGrid
{
    // In canvas units, somewhat more than a plate is wide.
    private const float Side = 128;

    // Squares so far off that no plate there is seen all share the outermost ones.
    private const float Reach = 1 << 16;

    // Past so many squares in use the grid starts afresh, rather than keep the squares of every place the camera has shown.
    private const int MostSquares = 4096;

    private readonly Dictionary<(int X, int Y), List<SKRect>> squares = [];

    public void Clear()
    {
        if (squares.Count > MostSquares)
            squares.Clear();
        foreach (var square in squares.Values)
            square.Clear();
    }

    /// <summary>Takes a place unless it overlaps one taken already.</summary>
    public bool TryTake(SKRect place)
    {
        var (left, top) = (SquareOf(place.Left), SquareOf(place.Top));
        var (right, bottom) = (SquareOf(place.Right), SquareOf(place.Bottom));
        for (var x = left; x <= right; x++)
        {
            for (var y = top; y <= bottom; y++)
            {
                if (squares.TryGetValue((x, y), out var square) && Overlaps(square, place))
                    return false;
            }
        }

        for (var x = left; x <= right; x++)
        {
            for (var y = top; y <= bottom; y++)
            {
                if (!squares.TryGetValue((x, y), out var square))
                    squares[(x, y)] = square = [];
                square.Add(place);
            }
        }
        return true;
    }

    private static bool Overlaps(List<SKRect> taken, SKRect place)
    {
        foreach (var other in taken)
        {
            if (other.IntersectsWith(place))
                return true;
        }
        return false;
    }

    private static int SquareOf(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate / Side), -Reach, Reach);
}
