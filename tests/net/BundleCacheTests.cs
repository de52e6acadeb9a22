/*
 * Exercises the package cache through PelAssetManager, which starts the loads, and PelAssetCache,
 * which holds the entries. The constructor logs in to an empty scene, so the entries seen are
 * those that a test asks for. Store puts a package into the app's data folder, and Load runs loads
 * one after another to their end, which makes the order of use certain. An entry can exist and be
 * done without its package being there, so tests look at assets as well as at entries.
 */
using Chenglan.Content;

namespace Chenglan.Net.Tests;

public sealed class BundleCacheTests : AppTest
{
    private static readonly byte[] Cube = PackageWriter.Write(new Template("Cube"));

    public BundleCacheTests() => LogInToEmptyScene();

    private static PelAssetManager Manager => PelAssetManager.Instance;

    /// <summary>
    /// Joins the names in the cache's own order, so the tests pin that order too.
    /// </summary>
    private static string Cached => string.Concat(PelAssetCache.Bundles.Select(bundle => bundle.m_AssetBundleName));

    [Fact]
    public void A_sixth_package_evicts_the_least_used_but_never_the_newest()
    {
        // Asking for a again saves it, so f pushes out b. In the second round a goes although it
        // was asked for twice, because f was used after it: what counts is the latest use, not the
        // number of uses.
        Load("a", "b", "c", "d", "e", "a", "f");
        Assert.Equal("acdef", Cached);
        Load("c", "d", "e", "g");
        Assert.Equal("cdefg", Cached);
    }

    [Fact]
    public void A_load_whose_entry_is_evicted_meanwhile_still_ends()
    {
        Store("a", Cube);
        // ToList starts all six loads at once. Without it each pass over the sequence would start
        // them anew, and the wait would look at different loads every time.
        var loads = "abcdef".Select(name => Manager.Run(Manager.LoadLevelAsync($"{name}"))).ToList();
        User.WaitUntil(() => loads.All(load => load.IsDone));
        Assert.NotNull(PelAssetManager.GetAsset<Template>("a", "Cube"));
        Assert.Null(PelAssetManager.GetAsset<Template>("b", "Cube"));
    }

    [Fact]
    public void Dependencies_are_loaded_from_the_folder_only_and_unloaded_with_their_package()
    {
        // The second name points out of the package folder, and a file is stored there, so a null
        // asset below can't be put down to a missing file.
        var manifest = """{ "asset": { "version": "2.0" }, "extras": { "dependencies": { "car": ["paint", "../outside"] } } }""";
        Store(PathConfig.GetManifestFileName(), Glb.Of(manifest));
        Store("paint", Cube);
        Store("../outside", Cube);
        // The manifest goes first, since the dependencies of car are read from it.
        Load(PathConfig.GetManifestFileName(), "car");
        Manager.Run(Manager.LoadDependencies("car"));
        // The four are the manifest, car and both dependencies; the outside one gets an entry that
        // ends without assets.
        User.WaitUntil(() => PelAssetCache.Bundles.Count(bundle => bundle.IsDone) == 4);

        Assert.NotNull(PelAssetManager.GetAsset<Template>("paint", "Cube"));
        Assert.Null(PelAssetManager.GetAsset<Template>("../outside", "Cube"));
        PelAssetCache.UnloadAssetBundle("car");
        Assert.Equal(PathConfig.GetManifestFileName(), Cached);
    }

    private void Store(string name, byte[] package) => AtomicFile.Write(InData($"Android/Asset_1.0/{name}"), package);

    private void Load(params string[] names)
    {
        foreach (var name in names)
        {
            var load = Manager.Run(Manager.LoadLevelAsync(name));
            User.WaitUntil(() => load.IsDone);
        }
    }
}
