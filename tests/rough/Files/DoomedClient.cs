using Chenglan.App;
using Chenglan.Content;

namespace Chenglan.Rough.Tests;

/// <summary>The client as a process without a window, which downloads packages, voices and a record until it is killed.</summary>
internal sealed class DoomedClient(long recordId) : Component
{
    public static readonly MapPiece[] Pieces =
    [
        .. from ground in Grounds.All
           from number in Enumerable.Range(1, GroundParts.LinePiece)
           select new MapPiece(ground.Id, number),
    ];

    // It must not outlive a test run that is itself killed.
    private const double LongestLife = 300;

    /// <param name="arguments">The data folder, the school's address, the student's token and the record's id.</param>
    public static void Main(string[] arguments)
    {
        var (folder, school) = (arguments[0], new Uri(arguments[1]));
        var fake = new FakePlatform();
        var platform = fake.Create() with
        {
            DataFolder = folder,
            Store = KeyValueStore.In(folder),
            Network = new SystemNetwork(),
        };
        fake.Dispose();
        platform.Store.Set(Socket.number, Account.Student.Phone);
        platform.Tokens.Set(Socket.token, arguments[2]);

        var settings = new ClientSettings().WithFilesAt(school) with { Server = new($"ws://{school.Authority}") };
        using var game = Client.Start(platform, settings, seed: 1, SceneNames.LogOn);
        game.Scene.Keep(new Node { new DoomedClient(long.Parse(arguments[3])) });
        while (game.Clock.RealTime < LongestLife)
        {
            game.Frame(0.01);
            Thread.Sleep(10);
        }
    }

    protected override void OnStart() => Run(DownloadEverything());

    private IEnumerable<Wait> DownloadEverything()
    {
        // The package folder is made when the server's list has been read.
        var packages = Path.Combine(Platform.DataFolder, CacheFiles.Packages);
        yield return Wait.Until(() => Scene.Name == SceneNames.SelectMap && Directory.Exists(packages));
        new RecordDownloadCheck(this, Socket.instance.carRecord).Ensure(recordId, _ => { });
        foreach (var piece in Pieces)
            AssetBundleUpdater.instance.CheckModelName(piece.Name, PackageType.MapPiece);
        foreach (var line in Speech.Judge)
        {
            var url = ClientSettings.Current.FileUrl("/downloadByApp" + Speech.JudgePath(line));
            yield return Wait.For(Run(WebRequest.webRequest.loadMusic(url, line.Id, CacheFiles.Music)));
        }
    }
}
