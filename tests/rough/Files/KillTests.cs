/*
 * Checks what a client that dies in mid-download leaves behind for the next start. KillAt runs
 * DoomedClient in a process of its own against a SchoolHost and kills it; a SchoolApp then starts
 * on the same data folder, and what it finds there is held against what the school has. The second
 * test needs no process: it plants stray files and starts an app while a write is under way.
 */
using System.Diagnostics;

namespace Chenglan.Rough.Tests;

/// <summary>A real client process is killed while it downloads from a school on a real port.</summary>
public sealed class KillTests
{
    private const string Records = "Data", Leftovers = "*.tmp";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2), WaitForWriting = TimeSpan.FromSeconds(0.3);

    // The folders that downloads go to, each with a number of files that it is sure to pass.
    private static readonly (string Folder, int Files)[] Downloads =
        [(CacheFiles.Packages, 7), (CacheFiles.Music, 15), (Records, 80)];

    [Fact]
    public async Task The_start_after_a_kill_finds_nothing_half_written_and_no_shortened_record()
    {
        await using var host = await SchoolHost.Start(new() { OpensAt = new FakeDevice().Now });
        var (lesson, random) = (host.Use(Lessons.Longest), new Random(1));
        var track = lesson.Chunks().ToList();
        for (var kill = 0; kill < Size.Kills; kill++)
        {
            using var platform = new FakePlatform();
            // The kills take the folders in turn: 0 is packages, 1 music, 2 records, 3 packages
            // again. For packages the draw is 1 to 6, and KillAt waits for more files than that,
            // so it never waits for more than the 7 given above.
            var (folder, files) = Downloads[kill % Downloads.Length];
            KillAt(host, lesson, platform.DataFolder, folder, random.Next(1, files));

            using var app = new SchoolApp(platform: platform) { FrameLength = 0.1 };
            // This comes before the login, since later downloads may have temporary files of their
            // own.
            Assert.Empty(FilesIn(platform.DataFolder.Path, Leftovers));
            Assert.Equal(Account.Student.Phone, StoredLogin.Number);
            Assert.All(FilesIn(platform.DataFolder[CacheFiles.Music]), voice => Assert.True(SoundClip.TryLoad(voice, out _)));
            foreach (var piece in DoomedClient.Pieces)
            {
                // A piece that was not stored is passed over, but one that can be read must equal
                // the school's file.
                if (CacheFiles.Package(piece.Name) is { } path && DataFile.TryRead(path) is { } stored)
                    Assert.Equal(app.School.Files.Read($"/train_model/PC/{piece.GroundId}/{piece.Name}"), stored);
            }

            app.LogIn(Account.Student);
            var isStored = false;
            new RecordDownloadCheck(Socket.instance, Socket.instance.carRecord).Ensure(lesson.Id, _ => isStored = true);
            app.User.WaitUntil(() => isStored, "the record");
            Assert.True(track.SequenceEqual(Lessons.Stored(lesson.Id)), $"The record is not whole after kill {kill}.");
        }
    }

    [Fact]
    public void A_start_sweeps_up_abandoned_files_and_no_others()
    {
        using var platform = new FakePlatform();
        var packages = Directory.CreateDirectory(platform.DataFolder[CacheFiles.Packages]).FullName;
        File.WriteAllText(Path.Combine(packages, $".{Guid.NewGuid():N}.tmp"), "half");
        File.WriteAllText(Path.Combine(packages, ".notes.tmp"), "not ours");

        // The app starts and stops inside the callback, while 60-1 is still being written, so the
        // sweep must tell a file in use from the abandoned one.
        AtomicFile.Write(Path.Combine(packages, "60-1"), _ => new SchoolApp(platform: platform).Dispose());

        Assert.Equal([".notes.tmp", "60-1"], FilesIn(packages).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    private static string[] FilesIn(string folder, string pattern = "*") =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories) : [];

    /// <summary>Kills a client once a folder holds so many files, if possible in the middle of writing the next.</summary>
    private static void KillAt(SchoolHost host, Lesson lesson, TempFolder data, string folder, int files)
    {
        var token = host.Use(school => school.Service<LoginService>().TokenOf(Account.Student));
        // The arguments must stand in the order in which DoomedClient.Main reads them.
        using var client = Process.Start(
            "dotnet", [typeof(DoomedClient).Assembly.Location, data.Path, $"{host.Files}", token, $"{lesson.Id}"]);
        try
        {
            SpinWait.SpinUntil(() => client.HasExited || FilesIn(data[folder]).Length > files, Patience);
            // Too few files after all that patience will do, as long as the client still runs and
            // has stored at least one.
            Assert.True(!client.HasExited && FilesIn(data[folder]).Length > 0, $"The client downloads nothing into {folder}.");
            // Ends as soon as a temporary file shows that a write is under way. If none turns up
            // in 0.3 seconds, the kill falls between two writes.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < WaitForWriting && FilesIn(data.Path, Leftovers) is [];)
                Thread.Yield();
        }
        finally
        {
            // Also reached when the assertion fails, so no client is left running. The wait keeps
            // the next app from sharing the folder with a dying process.
            client.Kill();
            client.WaitForExit();
        }
    }
}
