/*
 * Writes real files in a temporary folder, which Dispose removes, and checks what is on disk
 * afterwards. Failures are provoked by hand: a writer that throws, damaged JSON, or a folder or
 * file standing where the other kind is needed. What a store has saved is checked by opening a
 * second one on the same place, since the first could answer from memory.
 */
namespace Chenglan.Engine.Tests;

/// <summary>Atomic writing, the file-name check, the key-value store and albums.</summary>
public sealed class StorageTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_write_that_fails_halfway_leaves_the_old_file_and_no_litter()
    {
        var path = folder["AB/list.txt"];
        AtomicFile.Write(path, "old");

        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            // Some bytes go out before the failure, so there is a half-written file to clean up.
            stream.Write("half"u8);
            throw new IOException("The disk is full.");
        }));

        Assert.Equal("old", File.ReadAllText(path));
        Assert.Single(Directory.GetFiles(folder["AB"]));
    }

    [Fact]
    public void Writes_staged_at_once_in_one_folder_aside_each_land_whole_where_they_belong()
    {
        var aside = folder["Staging"];
        string[] paths = [folder["7/100-199.json"], folder["8/100-199.json"]];
        // The second write starts and ends while the first is still open. Both targets have the
        // same file name and share the staging folder, so their temporary files must not collide
        // there.
        AtomicFile.Write(paths[0], stream =>
        {
            stream.Write("seven"u8);
            AtomicFile.Write(paths[1], other => other.Write("eight"u8), aside);
        }, aside);

        Assert.Equal(["seven", "eight"], paths.Select(File.ReadAllText));
        Assert.Equal([paths[0]], Directory.GetFiles(folder["7"]));
        Assert.Empty(Directory.GetFileSystemEntries(aside));
    }

    [Fact]
    public void Only_names_that_stay_inside_their_folder_are_plain()
    {
        // CONSOLE only begins like the Windows device name CON, so it is allowed.
        string[] plain = ["捷达VA3", "12-1", "a.b.wav", "CONSOLE", "two words"];
        // COM1.wav is refused because Windows takes a device name for the device even with an
        // extension. The last name has only 90 characters but 270 bytes in UTF-8, more than the
        // 255 that many file systems allow.
        string?[] refused =
        [
            null, "", ".", "..", "../x", "a/b", @"a\b", "/etc", "C:x", "a\0", "a\n", "x.", "x ",
            "nul", "COM1.wav", new('车', 90),
        ];

        Assert.All(plain, name => Assert.True(FileName.IsPlain(name)));
        Assert.All(refused, name => Assert.False(FileName.IsPlain(name)));
    }

    [Fact]
    public void Stored_values_are_there_in_the_next_run()
    {
        var store = KeyValueStore.In(folder.Path);
        store.Set("姓名", "张\"三\"");
        store.Set("asked", 1);
        store.Set("gone", "x");
        store.Remove("gone");

        var next = KeyValueStore.In(folder.Path);

        Assert.Equal(("张\"三\"", 1, false), (next.GetString("姓名"), next.GetInt("asked"), next.Has("gone")));
    }

    /// <summary>
    /// The cases are an empty file, text cut off inside a string, an array where an object belongs,
    /// and a JSON null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"number": "138""")]
    [InlineData("""["number"]""")]
    [InlineData("null")]
    public void A_damaged_store_reads_as_empty_and_can_be_written_again(string damaged)
    {
        File.WriteAllText(folder["store"], damaged);
        var store = new KeyValueStore(folder["store"]);
        Assert.False(store.Has("number"));

        store.Set("number", "139");

        Assert.Equal("139", new KeyValueStore(folder["store"]).GetString("number"));
    }

    [Theory]
    [InlineData("""{"a": "13800000001"}""")]
    [InlineData("13800000001")]
    [InlineData("""["13800000001"]""")]
    [InlineData("true")]
    [InlineData("null")]
    public void A_stored_value_that_is_no_text_reads_as_missing_and_leaves_the_others(string value)
    {
        // With two dollar signs only double braces are filled in; the single ones are the JSON
        // object's own.
        File.WriteAllText(folder["store"], $$"""{"number": {{value}}, "asked": "1"}""");
        var store = new KeyValueStore(folder["store"]);

        Assert.Equal((false, "", 0), (store.Has("number"), store.GetString("number"), store.GetInt("number")));
        // Numbers are kept as text, so "1" reads back as 1 while the bare number in the second
        // case counts as missing.
        Assert.Equal(1, store.GetInt("asked"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_in_place_of_the_store_gives_way_to_it_but_what_a_link_leads_to_stays(bool link)
    {
        var path = folder["preferences.json"];
        // Without a link the folder itself stands where the store keeps its file. With one, that
        // place holds a link to a folder elsewhere.
        var inside = Path.Combine(Directory.CreateDirectory(link ? folder["elsewhere"] : path).FullName, "inside");
        File.WriteAllText(inside, "");
        if (link)
            File.CreateSymbolicLink(path, folder["elsewhere"]);
        var store = KeyValueStore.In(folder.Path);

        // The first Set has to clear the way, and the second has to save over the file that then
        // stands there.
        store.Set("number", "139");
        store.Set("asked", 1);

        var next = KeyValueStore.In(folder.Path);
        // The file inside must be gone with its folder, but must survive when only a link to the
        // folder was replaced; hence the comparison with link.
        Assert.Equal(("139", 1, link), (next.GetString("number"), next.GetInt("asked"), File.Exists(inside)));
    }

    [Fact]
    public void A_store_that_cannot_be_saved_keeps_its_values_for_this_run()
    {
        // Nothing can be created below a plain file, so saving fails even for a user with full
        // rights.
        File.WriteAllText(folder["not a folder"], "");
        var store = KeyValueStore.In(folder["not a folder"]);

        store.Set("number", "139");

        Assert.Equal("139", store.GetString("number"));
    }

    [Fact]
    public void An_album_keeps_both_pictures_of_one_name()
    {
        var albums = new Albums(folder.Path);

        // A name already taken gets " (2)" before its extension, while a name that leaves the
        // album is turned down with false. The single bytes tell the pictures apart.
        Assert.True(albums.Save("MyAlbum", "二维码.png", [1]));
        Assert.True(albums.Save("MyAlbum", "二维码.png", [2]));
        Assert.False(albums.Save("MyAlbum", "../二维码.png", [3]));

        Assert.Equal([1], File.ReadAllBytes(folder["MyAlbum/二维码.png"]));
        Assert.Equal([2], File.ReadAllBytes(folder["MyAlbum/二维码 (2).png"]));
    }
}
