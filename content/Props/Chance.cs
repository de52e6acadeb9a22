namespace Chenglan.Content;

/// <summary>Variety that depends on place alone, so that moving one tree leaves all the others as they were.</summary>
internal static class Chance
{
    /// <summary>From 0 to under 1; each <paramref name="draw"/> gives another number for the same place.</summary>
    public static float At(Vector2 place, int draw = 0)
    {
        var hash = (uint)((int)(place.X * 8) * 73_856_093 ^ (int)(place.Y * 8) * 19_349_663 ^ (draw + 1) * 83_492_791);
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return (hash >> 8) / (float)(1 << 24);
    }

    public static T Pick<T>(IReadOnlyList<T> choices, Vector2 place, int draw = 0) =>
        choices[(int)(At(place, draw) * choices.Count)];
}
