/*
 * Checks how AssetBundleUpdater keeps the packages in the AB folder, and the stored list of their
 * versions, in step with the list on the server. Both lists hold one name|version entry to a line.
 * Store lays down what an earlier run left and must come before Serve, which sets up the server
 * and runs the app through its start, when stored packages are renewed. Later needs come from
 * direct calls or from a Loader, which asks for a missing map piece and places it once its file
 * exists.
 */
using System.Text;

namespace Chenglan.Net.Tests;

public sealed class PackageUpdaterTests : AppTest
{
    private const string LocalList = "AB/ABCompareInfo.txt", ServerList = "/train_model/android/AndroidABCompareInfo.txt";

    private int ListRequests => App.Fake.Network.Requests.Count(request => IsList(new Uri(request.Url)));

    /// <summary>
    /// Skips the request for the server's list, which comes first at the start. Tests in which the
    /// list is requested again have to filter out the later ones.
    /// </summary>
    private IEnumerable<string> Fetched =>
        App.Fake.Network.Requests.Skip(1).Select(request => Uri.UnescapeDataString(new Uri(request.Url).AbsolutePath));

    [Fact]
    public void At_the_start_only_stored_packages_that_have_changed_are_renewed()
    {
        // 160-1 and 60-10 contain the name 60-1 and must not be mistaken for it. Android has an
        // entry in the list but no package file.
        Store("60-1|old\n160-1|same\r\n60-10|same\n越野A|old\nAndroid|old", "60-1", "160-1", "60-10", "越野A");
        Serve("60-1|new\n160-1|same\n60-10|same\n越野a|new\nANDROID|new\n60-2|new");

        // 越野a on the server matches the stored 越野A, whose spelling is kept in path and list. 60-2
        // is new but not stored, so nothing fetches it at the start.
        Assert.Equal(["/train_model/PC/60/60-1", "/car_model/PC/越野A"], Fetched);
        Assert.Equal("60-1|new\n160-1|same\r\n60-10|same\n越野A|new\nAndroid|old", File.ReadAllText(InData(LocalList)));
        Assert.Equal("served", File.ReadAllText(InData("AB/60-1")));
    }

    [Fact]
    public void A_cut_download_leaves_the_stored_package_alone()
    {
        School.Faults.CutsShort = path => path.EndsWith("60-1");
        Store("60-1|old", "60-1");
        Serve("60-1|new");

        Assert.Single(Fetched);
        // The entry keeps its old version along with the old file, so the package still counts as
        // changed and can be renewed later.
        Assert.Equal(("stored", "60-1|old"), (File.ReadAllText(InData("AB/60-1")), File.ReadAllText(InData(LocalList))));
    }

    [Fact]
    public void A_renewed_package_is_moved_into_place_rather_than_written_over_the_old_one()
    {
        Store("60-1|old", "60-1");
        // Holds the old file open while it is renewed, with sharing that permits its replacement.
        // After a move this handle still reads the old content, while writing over the file would
        // show the new content here.
        var stored = File.Open(InData("AB/60-1"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stored);
        Serve("60-1|new");

        Assert.Equal(("stored", "served"), (reader.ReadToEnd(), File.ReadAllText(InData("AB/60-1"))));
    }

    [Fact]
    public void Nothing_is_fetched_that_is_current_unlisted_unplaceable_or_no_plain_file_name()
    {
        Store("60-1|same", "60-1");
        // 60 has no piece number, ../EVIL would lead out of the folder, and the last name is that
        // of the stored list itself. The request for 61-1 below fails differently, as the server
        // does not list it.
        Serve("60-1|same\n60|new\n../EVIL|new\nabcompareinfo.txt|new");

        AssetBundleUpdater.instance.CheckModelName("60-1", PackageType.MapPiece);
        AssetBundleUpdater.instance.CheckModelName("61-1", PackageType.MapPiece);
        AssetBundleUpdater.instance.CheckModelName("60", PackageType.MapPiece);
        AssetBundleUpdater.instance.CheckModelName("../EVIL", PackageType.CarModel);

        // On a file system that ignores case, this would be the store's own list.
        AssetBundleUpdater.instance.CheckModelName("ABCOMPAREINFO.TXT", PackageType.CarModel);
        AssetBundleUpdater.instance.ReplaceDamaged("ABCOMPAREINFO.TXT", PackageType.CarModel);
        App.Run(1);

        Assert.Empty(Fetched);
        Assert.Equal("60-1|same", File.ReadAllText(InData(LocalList)));
    }

    [Fact]
    public void A_failing_first_piece_is_tried_every_two_seconds_and_the_others_are_placed_after_it()
    {
        School.Faults.CutsShort = path => path.EndsWith("60-1");
        Serve("60-1|a\n60-2|b");
        // The second loader is for another ground and must be told of no piece of ground 60.
        var (loader, other) = (AddLoader(ground: 60), AddLoader(ground: 61));

        loader.InstantiateMap(1);
        loader.InstantiateMap(2);
        App.Run(5);
        // Tries at about 0, 2 and 4 seconds make three within the 5 seconds.
        Assert.Equal(3, Fetched.Count(path => path.EndsWith("60-1")));
        Assert.Empty(loader.Placed);

        School.Faults.CutsShort = _ => false;
        App.Run(3);
        Assert.Equal([1, 2], loader.Placed);
        Assert.Empty(other.Placed);
        // 60-2 stands before 60-1, so it was downloaded while the first piece kept failing; only
        // its placing had to wait.
        Assert.Equal("\n60-2|b\n60-1|a", File.ReadAllText(InData(LocalList)));
    }

    [Fact]
    public void A_list_that_failed_at_the_start_is_asked_for_again_when_a_package_is_needed_at_most_every_thirty_seconds()
    {
        var listComes = false;
        Serve("60-1|a\n60-2|b\n越野A|c", listComes: () => listComes);
        var loader = AddLoader(ground: 60);

        // The pieces wait for a list, which is asked for again half a minute after the failure at the start: in vain.
        loader.InstantiateMap(1);
        loader.InstantiateMap(2);
        // The first request failed within the second that Serve ran. At 21 seconds the next is not
        // yet due, and at 36 it has been made.
        App.Run(20);
        Assert.Equal(1, ListRequests);
        App.Run(15);
        Assert.Equal(2, ListRequests);

        // A later need asks again once that failure is half a minute old, and then all that waits is fetched.
        listComes = true;
        AssetBundleUpdater.instance.CheckModelName("越野A", PackageType.CarModel);
        // The second failure was at about 30 seconds, so the need that arises at 36 has to wait
        // until about 60: still two requests at 56, and three at 66.
        App.Run(20);
        Assert.Equal(2, ListRequests);
        App.Run(10);
        Assert.Equal(3, ListRequests);
        Assert.Equal([1, 2], loader.Placed);
        string[] packages = ["/train_model/PC/60/60-1", "/train_model/PC/60/60-2", "/car_model/PC/越野A"];
        Assert.Equal(packages, Fetched.Where(path => path != ServerList));
    }

    [Fact]
    public void While_pieces_wait_for_the_list_it_is_asked_for_every_thirty_seconds_until_it_comes()
    {
        var listComes = false;
        Serve("60-1|a", listComes: () => listComes);
        // Nothing waits for a package during this minute, so the failed list is not requested
        // again.
        App.Run(60);
        Assert.Equal(1, ListRequests);

        var loader = AddLoader(ground: 60);
        loader.InstantiateMap(1);
        // The last failure is long past by now, so the new need is met by a request at once and
        // not after another thirty seconds.
        App.Run(1);
        Assert.Equal(2, ListRequests);
        App.Run(30);
        Assert.Equal(3, ListRequests);

        listComes = true;
        App.Run(30);
        Assert.Equal(4, ListRequests);
        Assert.Equal([1], loader.Placed);
        App.Run(60);
        Assert.Equal(4, ListRequests);
    }

    /// <summary>Random bytes, a list cut short, one with a bad line, and a sound one, as four downloads leave them.</summary>
    public static TheoryData<byte[], string> StoredLists => new()
    {
        { RandomBytes(3000), "\n60-1|a\n60-2|b\n越野A|c\n60-3|d" },
        { Bytes("\n60-9|x\n越野B|y\n60-"), "\n60-9|x\n越野B|y\n60-1|a\n60-2|b\n越野A|c\n60-3|d" },
        { Bytes("60-9|x\n60-8|x|y\n越野B|y"), "60-9|x\n越野B|y\n60-1|a\n60-2|b\n越野A|c\n60-3|d" },
        { Bytes("\n越野A|old\r\n60-9|x\r"), "\n越野A|c\n60-9|x\r\n60-1|a\n60-2|b\n60-3|d" },
    };

    /// <summary>
    /// A line stays only if it has the form name|version, so 60- and 60-8|x|y disappear. A renewed
    /// entry keeps its place, as 越野A does in the last row, and new ones are added at the end in the
    /// order of their downloads.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoredLists))]
    public void The_stored_list_is_written_back_from_its_entries_so_that_damage_goes_rather_than_grows(
        byte[] list, string afterFourDownloads)
    {
        AtomicFile.Write(InData(LocalList), list);
        Serve("60-1|a\n60-2|b\n越野A|c\n60-3|d");

        AssetBundleUpdater.instance.CheckModelName("60-1", PackageType.MapPiece);
        AssetBundleUpdater.instance.CheckModelName("60-2", PackageType.MapPiece);
        AssetBundleUpdater.instance.CheckModelName("越野A", PackageType.CarModel);
        AssetBundleUpdater.instance.CheckModelName("60-3", PackageType.MapPiece);
        App.Run(1);

        Assert.Equal(afterFourDownloads, File.ReadAllText(InData(LocalList)));
    }

    [Fact]
    public void A_folder_in_place_of_the_stored_list_gives_way_to_it()
    {
        // The folder is given content, because removing an empty one would be an easier case.
        Directory.CreateDirectory(InData($"{LocalList}/inside"));
        Serve("60-1|a\n60-2|b");

        AssetBundleUpdater.instance.CheckModelName("60-1", PackageType.MapPiece);
        AssetBundleUpdater.instance.CheckModelName("60-2", PackageType.MapPiece);
        App.Run(1);

        Assert.Equal("\n60-1|a\n60-2|b", File.ReadAllText(InData(LocalList)));
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private static byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    private Loader AddLoader(long ground) => App.Scene.Keep(new Node()).Attach(new Loader(ground));

    private void Store(string list, params string[] packages)
    {
        AtomicFile.Write(InData(LocalList), list);
        foreach (var name in packages)
            AtomicFile.Write(InData($"AB/{name}"), "stored");
    }

    /// <summary>Starts the app against a server that has this list, and any package.</summary>
    private void Serve(string list, Func<bool>? listComes = null)
    {
        // A null stands for a download that fails, either because the path is to be cut short or
        // because the list is being withheld. Both conditions are read anew at each request, so a
        // test can change them midway.
        App.Fake.Network.Files = url => School.Faults.CutsShort(url.AbsolutePath) || (IsList(url) && listComes?.Invoke() == false)
            ? null
            : Encoding.UTF8.GetBytes(IsList(url) ? list : "served");
        App.Run(1);
    }

    private static bool IsList(Uri url) => url.AbsolutePath == ServerList;

    private sealed class Loader(long ground) : Component, IMapLoader
    {
        public List<int> Placed { get; } = [];

        public long? GroundId => ground;

        public bool map1Generated => Placed.Contains(MapPiece.First);

        /// <summary>
        /// Runs twice for a piece that is missing: the first call asks for the package, and the
        /// updater calls again when it has come. For ground 60 and piece 1 the name is 60-1.
        /// </summary>
        public void InstantiateMap(int piece)
        {
            var name = new MapPiece(ground, piece).Name;
            if (File.Exists(CacheFiles.Package(name)))
                Placed.Add(piece);
            else
                AssetBundleUpdater.instance.CheckModelName(name, PackageType.MapPiece);
        }
    }
}
