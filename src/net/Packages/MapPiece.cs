namespace Chenglan.Net;

/// <summary>One of the packages that make a training ground. Piece 1 is the ground itself.</summary>
public readonly record struct MapPiece(long GroundId, int Number)
{
    public const int First = 1;

    /// <summary>The package's name, such as "60-1".</summary>
    public string Name => $"{GroundId}-{Number}";

    public static MapPiece? Parse(string name) =>
        name.Split('-') is [var ground, var piece] && long.TryParse(ground, out var id) && int.TryParse(piece, out var number)
            ? new(id, number)
            : null;
}
