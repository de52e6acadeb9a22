/*
 * Damages what the app keeps on disk, or takes the disk away, and checks that it recovers, refuses
 * in an orderly way or tells the user. A test usually runs one app to fill the data folder, spoils
 * the files, and lets the same or a new app use them again. The FakePlatform holds the folder and
 * outlives each app, which is how files pass from one run to the next. LookAround is the common
 * yardstick, as it waits for each kind of fetched content. The randomness comes from a seed, so a
 * failing case can be repeated.
 */
using System.Text;
using Chenglan.App;
using Chenglan.Content;
using Chenglan.Records;

namespace Chenglan.Rough.Tests;

/// <summary>What a run has left in the data folder is damaged before the next, or nothing can be written there at all.</summary>
public sealed class DamagedFileTests : IDisposable
{
    private const string Suv = "越野教练车";

    private readonly FakePlatform platform = new();

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, Size.Damages)];

    public void Dispose() => platform.Dispose();

    [Theory]
    [MemberData(nameof(Seeds))]
    public void With_every_file_damaged_all_is_fetched_again(int seed)
    {
        Dictionary<string, byte[]> stored;
        using (var app = Start())
        {
            app.LogIn(Account.Student);
            LookAround(app);
            // Written by hand so that the live view's settings are among the damaged files too.
            File.WriteAllText(platform.DataFolder[Setting.LiveFile], """{"settings":[{"name":"绿植"}],"fieldViewValue":200}""");
            // The contents are kept in memory, so each file is ruined from its whole state.
            stored = Directory.GetFiles(platform.DataFolder.Path, "*", SearchOption.AllDirectories)
                .ToDictionary(path => path, File.ReadAllBytes);
        }

        var random = new Random(seed);
        foreach (var (path, whole) in stored)
            File.WriteAllBytes(path, Ruin(whole, seed, random));

        // A new app on the same folder. It passes only if it gets everything again that the first
        // run had.
        using var next = Start();
        next.LogIn(Account.Student);
        LookAround(next);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_record_of_absurd_and_garbled_chunks_can_be_sought_through_and_left(int seed)
    {
        var random = new Random(seed);
        var mutator = new Mutator(random);
        using var app = Start();
        app.LogIn(Account.Student);
        var files = StoredDrive.Store(seconds: 400, (sample, _) =>
        {
            // Goes on with a chance of two in three, so a sample is spoilt twice on average and
            // often not at all.
            while (random.Next(3) > 0)
                mutator.Spoil(sample);
        });
        // Besides the spoilt samples, one whole file is garbled as bytes and may no longer be
        // JSON.
        var garbled = mutator.Pick(files);
        File.WriteAllBytes(garbled, mutator.Garble(File.ReadAllBytes(garbled)));
        // A chunk's name gives its start and end. This one ends at 1, long before it starts, and
        // its start may lie up to 400 seconds beyond the end of the record.
        var backwards = $"{StoredDrive.StartTime + random.Next(800_000)}-1.json";
        File.Copy(files[0], Path.Combine(RecordFiles.FolderOf(StoredDrive.Id), backwards));

        app.Game.Scenes.Load(SceneNames.PlayBack);
        for (var seek = 0; seek < 30; seek++)
        {
            app.Run(1);
            Storm.CheckWorld(app);
            // Called directly and not through the slider, so the 30 targets can fall on any
            // millisecond of the record.
            app.Scene.Require<SimpleMultiThread>().OnClickSlider(StoredDrive.StartTime + random.Next(400_000));
        }
        // However bad the record, the user must still get out of the replay.
        app.Leave(Place.Replay);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Packages_with_a_block_of_their_geometry_overwritten_break_nothing(int seed)
    {
        const int Block = 4096;
        var random = new Random(seed);
        using var app = Start();
        app.LogIn(Account.Student);
        LookAround(app);
        // The packages are the files without an extension; others in this folder are left alone.
        foreach (var path in Directory.GetFiles(platform.DataFolder[CacheFiles.Packages]).Where(path => !Path.HasExtension(path)))
        {
            // Read as floats, these are huge numbers or none.
            var file = File.ReadAllBytes(path);
            // The block lies in the second half of the file, which must be at least 8192 bytes
            // long for it to fit. Even seeds write floats of about 8.5e37, odd ones NaN.
            file.AsSpan(random.Next(file.Length / 2, file.Length - Block), Block).Fill(seed % 2 == 0 ? (byte)0x7E : (byte)0xFF);
            File.WriteAllBytes(path, file);
        }

        // The scene is loaded afresh, so it builds its ground from the overwritten files.
        app.Game.Scenes.Load(SceneNames.Play);
        app.GoOn(Place.LiveView);
        app.User.WaitUntilGone("正在加载场地");
        Storm.CheckWorld(app);
    }

    [Fact]
    public void A_piece_that_is_damaged_on_the_server_too_is_not_fetched_over_and_over()
    {
        using var app = Start();
        // Three bytes that are no package, and the same on each request, so fetching again cannot
        // help.
        app.School.Files.Publish("/train_model/PC/60/60-1", () => [1, 2, 3]);
        app.LogIn(Account.Student);
        int Fetches() => platform.Network.Requests.Count(request => request.Url.EndsWith("/60-1"));

        // The first fetch and one more try; the 20 seconds after that must not bring a third.
        app.User.WaitUntil(() => Fetches() == 2);
        app.Run(20);
        Assert.Equal(2, Fetches());
    }

    [Fact]
    public void A_chunk_that_nobody_asked_for_does_not_pass_for_a_record()
    {
        using var app = Start();
        app.LogIn(Account.Student);
        var lesson = Lessons.Longest(app.School);
        // Sent without a request. Stored as it came, a single chunk could be taken for a finished
        // download.
        app.Push(Routes.GetRecordTrack, lesson.Chunks().First());
        Assert.False(RecordFiles.IsWhole(lesson.Id));
    }

    [Fact]
    public void Damaged_settings_are_read_or_refused_in_a_line()
    {
        var mutator = new Mutator(new Random(1));
        var whole = Encoding.UTF8.GetBytes("""{ "server": "ws://学校.example:19326", "fileHost": "https://files.example/a" }""");
        // Each round garbles the same whole text afresh, so the damage does not add up.
        for (var round = 0; round < 300; round++)
        {
            File.WriteAllBytes(platform.DataFolder[SettingsFile.Name], mutator.Garble(whole));
            // Either the settings can be read or the one expected exception comes; a parser's own
            // exception would fail the test.
            Assert.True(Record.Exception(() => SettingsFile.Read(platform.DataFolder.Path)) is null or SettingException);
        }
    }

    [Fact]
    public void With_a_file_in_place_of_the_data_folder_a_user_still_watches_and_is_told_why_there_is_no_replay()
    {
        // The folder is still empty here, as Delete without the recursive flag requires.
        Directory.Delete(platform.DataFolder.Path);
        File.WriteAllText(platform.DataFolder.Path, "");
        using (var app = Start())
        {
            app.LogIn(Account.Student);
            app.User.ClickEach("在线实训", "观看直播");
            app.User.WaitForScene(SceneNames.Play);
            app.GoOn(Place.LiveView);
            // Saving the settings fails to reach the disk but must not stop the user on the way to
            // the replay, where the message is due.
            app.User.ClickEach("settingBtn", "保存", "backButton", "back", "trainingRecordBtn", "实训记录数据", "观看回放");
            app.User.WaitFor("回放数据无法保存");
        }
        // Only after the app has been disposed is the file swapped back for a folder, so the
        // platform is disposed of with a folder in place.
        File.Delete(platform.DataFolder.Path);
        Directory.CreateDirectory(platform.DataFolder.Path);
    }

    /// <summary>
    /// The seed picks the kind of damage: 0 cuts the file to less than nine tenths, so 1000 bytes
    /// keep 0 to 899; 1 keeps the length but zeroes the content; 2 puts up to 1999 random bytes in
    /// its place. Seed 4 gives kind 1.
    /// </summary>
    private static byte[] Ruin(byte[] whole, int seed, Random random) => (seed % 3) switch
    {
        0 => whole[..random.Next(whole.Length * 9 / 10)],
        1 => new byte[whole.Length],
        _ => [.. Enumerable.Range(0, random.Next(2000)).Select(_ => (byte)random.Next())],
    };

    /// <summary>
    /// Each app gets the test's own platform and with it the files of the run before.
    /// </summary>
    private SchoolApp Start() => new(platform: platform) { FrameLength = 0.04 };

    /// <summary>Fails unless the user gets an avatar, a ground's picture, the whole ground, a car model and a voice.</summary>
    private void LookAround(SchoolApp app)
    {
        app.User.ClickEach("carTrainingBtn", "project2");
        app.User.WaitUntil(() => AllAreWhole(CacheFiles.Avatar) && AllAreWhole(CacheFiles.TrainPic), "the pictures");
        app.User.ClickEach("back", "back");

        app.Enter(Place.LiveView);
        // Waiting for this piece by its path in the scene stands for the ground as a whole.
        var lastPiece = $"Ground-60/{GroundLoader.PieceName(GroundParts.LinePiece)}";
        app.User.WaitUntil(() => app.Scene.Find(lastPiece) is not null, "the whole ground");
        // The name is compared because another model may be returned until the wanted one has been
        // fetched.
        app.User.WaitUntil(() => VehicleModels.StoredOrFetched(Suv).Name == Suv, "the car model");

        var line = Speech.Judge[0];
        // Voices from earlier in the run must not count for the one pushed below.
        platform.Speaker.Played.Clear();
        // The clip is named after the file id, which is how the wait below recognises it.
        var prompt = new JudgeInfo { AudioFileId = long.Parse(line.Id), AudioFilePath = Speech.JudgePath(line) };
        app.Push(Routes.JudgeEvents, new CarJudge { JudgeInfoList = { prompt } });
        app.User.WaitUntil(() => platform.Speaker.Played.Any(voice => voice.Clip.Name == line.Id), "the voice");
    }

    /// <summary>
    /// The folder is checked first because GetFiles throws when there is none. Each file must
    /// decode as a picture, so one still damaged keeps the caller waiting.
    /// </summary>
    private bool AllAreWhole(string pictures) =>
        Directory.Exists(platform.DataFolder[pictures])
        && Directory.GetFiles(platform.DataFolder[pictures]).All(file => Bitmap.Decode(File.ReadAllBytes(file)) is not null);
}
