namespace Chenglan.Net;

/// <summary>A component that places the pieces of a training ground, and is called back as missing ones are downloaded.</summary>
public interface IMapLoader
{
    /// <summary>The ground whose pieces it wants; null while it wants none.</summary>
    long? GroundId { get; }

    /// <summary>Piece 1, under which the others are placed, stands in the scene.</summary>
    bool map1Generated { get; }

    /// <summary>
    /// Places a stored piece, unless it stands already. For one that is still missing, since its download failed, it calls
    /// <see cref="AssetBundleUpdater.CheckModelName"/> again.
    /// </summary>
    void InstantiateMap(int piece);
}
