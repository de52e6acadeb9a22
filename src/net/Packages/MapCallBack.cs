namespace Chenglan.Net;

/// <summary>Tells a ground's loaders that a piece's download has ended; of a later piece, once the first stands.</summary>
/// <remarks>It waits beside the download queue, not in it: the first piece may be queued behind, for another attempt.</remarks>
internal static class MapCallBack
{
    private const double SecondsBetweenChecks = 0.5;

    public static void Start(MapPiece piece)
    {
        foreach (var loader in Game.Current.Scene.All<IMapLoader>())
        {
            if (loader is Component { IsRunning: true } component)
                component.Run(CallWhenReady(loader, piece));
        }
    }

    private static IEnumerable<Wait> CallWhenReady(IMapLoader loader, MapPiece piece)
    {
        while (loader.GroundId == piece.GroundId && piece.Number != MapPiece.First && !loader.map1Generated)
            yield return Wait.RealSeconds(SecondsBetweenChecks);
        if (loader.GroundId == piece.GroundId)
            loader.InstantiateMap(piece.Number);
    }
}
