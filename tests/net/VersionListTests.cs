/*
 * Checks how `UpdateAssets` brings a local folder into line with a server folder, guided by a
 * `version.txt` of names and MD5 hashes. `Store` prepares local files and `Offer` publishes files
 * together with a matching list. `Update` then runs one complete update and returns the names
 * requested, so a test can tell what was fetched from what was skipped.
 */
using System.Security.Cryptography;
using System.Text;
using Chenglan.Content;

namespace Chenglan.Net.Tests;

public sealed class VersionListTests : AppTest
{
    /// <summary>
    /// Serves as both the server path and the local path. It must end in a slash, because names are
    /// appended to it directly.
    /// </summary>
    private const string Folder = "Android/Asset_1.0/";

    public VersionListTests() => LogInToEmptyScene();

    [Fact]
    public void Changed_damaged_and_missing_files_are_fetched_and_the_list_is_rewritten()
    {
        // The local list is right about "damaged" and "missing", so comparing the two lists would
        // find only "changed". The others are found by looking at the files themselves: "rubbish"
        // does not have the listed hash, and "missing" is not there.
        Store("version.txt", Line("same", "1") + Line("changed", "old") + Line("damaged", "3") + Line("missing", "4"));
        Store("same", "1");
        Store("changed", "old");
        Store("damaged", "rubbish");
        (string, string)[] files = [("same", "1"), ("changed", "2"), ("damaged", "3"), ("missing", "4")];
        Offer(files);

        Assert.Equal(["version.txt", "changed", "damaged", "missing"], Update());
        Assert.Equal(files, files.Select(file => (file.Item1, Stored(file.Item1))));
        Assert.Equal(string.Concat(files.Select(file => Line(file.Item1, file.Item2))), Stored("version.txt"));
        // With everything in place, a second update asks for the list alone.
        Assert.Equal(["version.txt"], Update());
    }

    [Fact]
    public void A_cut_download_leaves_the_stored_file_alone_and_is_tried_again_next_time()
    {
        Offer(("a", "old"));
        Update();
        Offer(("a", "new"), ("b", "2"));
        School.Faults.CutsShort = path => path.EndsWith("/a");
        Update();
        Assert.Equal(("old", "2"), (Stored("a"), Stored("b")));

        School.Faults.CutsShort = _ => false;
        // Only "a" is requested again: "b" counts as done although its neighbour failed in the
        // same run.
        Assert.Equal(["version.txt", "a"], Update());
    }

    [Fact]
    public void A_listed_name_cannot_reach_outside_the_folder()
    {
        Store("../kept", "mine");
        // The local hash differs from the offered one, so an ordinary name would be fetched. Only
        // the check of the name keeps the file from being overwritten.
        Store("version.txt", Line("../kept", "other"));
        Offer(("../kept", "theirs"));
        Assert.Equal(["version.txt"], Update());
        Assert.Equal("mine", Stored("../kept"));
    }

    [Fact]
    public void Blanks_and_malformed_lines_are_ignored()
    {
        Dictionary<string, string> list = [];
        // " a , 1" loses its blanks and its carriage return. "b" has one field and "c,1,2" has
        // three, so both are dropped, as is the empty line; "d,2" counts without a line break at
        // the end.
        UpdateAssets.ParseVersionFile(" a , 1\r\nb\nc,1,2\n\nd,2", list);
        Assert.Equal(new() { ["a"] = "1", ["d"] = "2" }, list);
    }

    [Fact]
    public void The_driver_updates_and_then_places_its_cube()
    {
        // Published by hand because `Offer` takes text, while the package is binary.
        Publish("version.txt", "cube,1"u8.ToArray());
        Publish(TestManager.TestPackage, PackageWriter.Write(new Template(TestManager.TestTemplate)));
        Add(new TestManager(Add(new UpdateAssets())));
        User.WaitUntil(() => App.Scene.Find(TestManager.TestTemplate) is not null);
    }

    /// <summary>
    /// Builds a line as the server lists it: name, comma, 32 upper-case hex digits of the MD5 hash,
    /// then a Windows line break.
    /// </summary>
    private static string Line(string name, string content) =>
        $"{name},{Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(content)))}\r\n";

    private void Store(string name, string content) => AtomicFile.Write(InData(Folder + name), content);

    private string Stored(string name) => File.ReadAllText(InData(Folder + name));

    private void Publish(string name, byte[] content) => School.Files.Publish($"/{Folder}{name}", () => content);

    /// <summary>
    /// Computes the list from the contents given, so the offered hashes match. `version.txt` is
    /// added only afterwards and does not list itself.
    /// </summary>
    private void Offer(params (string Name, string Content)[] files)
    {
        var list = string.Concat(files.Select(file => Line(file.Name, file.Content)));
        foreach (var (name, content) in files.Append(("version.txt", list)))
            Publish(name, Encoding.UTF8.GetBytes(content));
    }

    /// <summary>Runs one update, and gives the names that it asked the server for.</summary>
    private List<string> Update()
    {
        // Forgets earlier requests, so the result covers this run only.
        App.Fake.Network.Requests.Clear();
        // A new updater for each run means that whatever carries over between runs must come from
        // the disk.
        var updater = Add(new UpdateAssets());
        var update = updater.Run(updater.OnStart());
        User.WaitUntil(() => update.IsDone);
        return [.. App.Fake.Network.Requests.Select(request => request.Url).Where(url => url.Contains(Folder)).Select(NameIn)];
    }

    private static string NameIn(string url) => url.Split('/')[^1];
}
