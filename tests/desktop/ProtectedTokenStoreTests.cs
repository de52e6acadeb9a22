/*
 * Saves secrets to a temporary folder and reads them back through a new store on the same folder,
 * which plays the part of the program's next run. A value that NextRun returns therefore does not
 * come from the fields of an earlier store.
 */
namespace Chenglan.Desktop.Tests;

/// <summary>The credential store on a real disk.</summary>
public sealed class ProtectedTokenStoreTests : IDisposable
{
    private const string Key = "token";
    private const string Secret = "open-sesame";

    private readonly TempFolder data = new();

    private string Folder => data["Credentials"];

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_secret_outlasts_the_run_out_of_sight_until_it_is_cleared()
    {
        NextRun().Set(Key, Secret);

        Assert.Equal(Secret, NextRun().Get(Key));
        Assert.All(Directory.GetFiles(Folder), file => Assert.DoesNotContain(Secret, File.ReadAllText(file)));
        // Unix file modes do not exist on Windows, where asking for one throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Folder));

        NextRun().Set(Key, "");
        Assert.Empty(NextRun().Get(Key));
    }

    /// <summary>
    /// The cases are a stored value that cannot be unsealed, a key file that is broken XML, and one
    /// that is valid XML without a key.
    /// </summary>
    [Theory]
    [InlineData("secrets.json", """{"token": "not sealed!"}""")]
    [InlineData("key-*.xml", "<key")]
    [InlineData("key-*.xml", "<key/>")]
    public void Damage_reads_as_no_secret_and_the_next_one_is_kept_again(string file, string damaged)
    {
        NextRun().Set(Key, "old");
        // The Set before this creates the files; Single also demands that exactly one matches.
        File.WriteAllText(Directory.GetFiles(Folder, file).Single(), damaged);

        var store = NextRun();
        Assert.Empty(store.Get(Key));
        store.Set(Key, Secret);

        Assert.Equal(Secret, NextRun().Get(Key));
    }

    [Fact]
    public void A_secret_that_cannot_be_saved_lasts_for_this_run()
    {
        // A plain file where the folder should be makes saving impossible. Set must not throw, and
        // the same store is asked again because nothing reached the disk.
        File.WriteAllText(Folder, "a file is in the way");
        var store = NextRun();

        store.Set(Key, Secret);

        Assert.Equal(Secret, store.Get(Key));
    }

    private ProtectedTokenStore NextRun() => new(Folder);
}
