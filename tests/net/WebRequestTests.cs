/*
 * Checks how `WebRequest` downloads sounds, pictures and packages, converts them and stores them
 * in the data folder, and how `CoroutineQueue` orders its tasks. The constructor publishes a small
 * picture and some noise on the school's file server and points the callbacks at `calls`. `Finish`
 * runs a download until it is done, after which a test looks at the files and at `calls`.
 */
using SkiaSharp;

namespace Chenglan.Net.Tests;

public sealed class WebRequestTests : AppTest
{
    private readonly List<string> calls = [];

    public WebRequestTests()
    {
        using var pixels = new SKBitmap(4, 3);
        var jpeg = new Bitmap(SKImage.FromBitmap(pixels)).ToJpeg(quality: 90);
        School.Files.Publish("/face.jpg", () => jpeg);
        // Three bytes that are neither a picture nor a sound: the download succeeds, but decoding
        // must fail.
        School.Files.Publish("/noise", () => [1, 2, 3]);
        Web.musicLoadDone = () => calls.Add("sound");
        Web.musicLoadDoneJudgeInfo = calls.Add;
        Web.loadDone = (_, name, _) => calls.Add(name);
    }

    private static WebRequest Web => WebRequest.webRequest;

    /// <summary>
    /// An id without an extension gets ".wav", while "Error.WAV" keeps its own. The second load of
    /// the same sound must add nothing to `calls`.
    /// </summary>
    [Theory]
    [InlineData("101", "101.wav")]
    [InlineData("Error.WAV", "Error.WAV")]
    public void A_voice_is_stored_as_WAV_and_announced_once(string id, string file)
    {
        Finish(Web.loadMusic(School.UrlOf("/light_audio/error.wma"), id, CacheFiles.Music));
        Finish(Web.loadMusic(School.UrlOf("/light_audio/error.wma"), id, CacheFiles.Music));

        // The source is a WMA file, so a leading "RIFF" shows that it was converted and not just
        // copied.
        Assert.Equal("RIFF"u8.ToArray(), File.ReadAllBytes(InData($"Music/{file}"))[..4]);
        Assert.Equal(["sound", id], calls);
    }

    [Fact]
    public void Samples_beyond_full_scale_are_clamped_rather_than_wrapped()
    {
        WebRequest.Save("loud", new SoundClip([1.5f, -1.5f, 0.5f], channels: 1, sampleRate: 8000), CacheFiles.Music);

        // The samples follow a header of 44 bytes, as little-endian 16-bit numbers. 1.5 is clamped
        // to 1 and gives 32767 (FF 7F), -1.5 gives -32767 (01 80), and 0.5 gives 16383.5, cut to
        // 16383 (FF 3F).
        Assert.Equal([0xFF, 0x7F, 0x01, 0x80, 0xFF, 0x3F], File.ReadAllBytes(InData("Music/loud.wav"))[44..]);
    }

    [Fact]
    public void Pictures_are_stored_as_PNG_under_either_extension()
    {
        Finish(Web.LoadMapTexture(School.UrlOf("/face.jpg"), "60", CacheFiles.TrainPic));
        Finish(Web.loadTexture(School.UrlOf("/face.jpg"), "u1", new Picture(), CacheFiles.Avatar));

        // Bytes 1 to 3 of a PNG file spell "PNG". The avatar has them too, despite its ".jpg" name
        // and its JPEG source.
        Assert.All(["TrainPic/60.png", "Avatar/u1.jpg"],
            file => Assert.Equal("PNG"u8, File.ReadAllBytes(InData(file)).AsSpan(1, 3)));
        // Only `loadTexture` reports to `loadDone`; the map picture is stored silently.
        Assert.Equal(["u1"], calls);
    }

    [Theory]
    [InlineData("http://localhost/missing", "a")]
    [InlineData("http://localhost/noise", "a")]
    [InlineData("file:///face.jpg", "a")]
    [InlineData("http://localhost/face.jpg", "../a")]
    [InlineData("http://localhost/light_audio/error.wma", "..\\a")]
    public void A_failed_or_unsafe_download_leaves_no_file_and_calls_nobody(string url, string name)
    {
        // Both loaders get every case. In the last two, the address suits one of the loaders, so
        // only the name can make that one refuse.
        Finish(Web.loadMusic(url, name, CacheFiles.Music));
        Finish(Web.loadTexture(url, name, new Picture(), CacheFiles.Avatar));

        // Searches from the data folder down, because "../a" would land beside the cache folders,
        // not in them.
        Assert.Empty(Directory.GetFiles(InData(""), "*a.*", SearchOption.AllDirectories));
        Assert.Empty(calls);
    }

    [Fact]
    public void A_package_is_fetched_only_after_its_manifest()
    {
        // The manifest, at the same address plus ".manifest", is not published yet. Its failure
        // must keep the package from being stored.
        Finish(Web.loadAssetBundle(School.UrlOf("/noise"), "pack"));
        Assert.False(File.Exists(InData("AB/pack")));

        School.Files.Publish("/noise.manifest", () => [9]);
        Finish(Web.loadAssetBundle(School.UrlOf("/noise"), "pack"));
        Assert.Equal([9, 1, 2, 3], [.. File.ReadAllBytes(InData("AB/pack.manifest")), .. File.ReadAllBytes(InData("AB/pack"))]);
    }

    [Fact]
    public void Queued_tasks_run_one_after_another_and_the_first_at_once()
    {
        IEnumerable<Wait> Task(string name)
        {
            calls.Add($"{name} begins");
            yield return Wait.Seconds(0.2);
            calls.Add($"{name} ends");
        }
        var queue = App.Scene.Keep(new Node()).Attach(new CoroutineQueue());

        queue.EnqueueCoroutine(Task("a"));
        queue.EnqueueCoroutine(Task("b"));
        // Checked before the app runs on: the first task starts inside `EnqueueCoroutine`, while
        // the second waits for the first to end.
        Assert.Equal(["a begins"], calls);
        App.Run(1);
        Assert.Equal(["a begins", "a ends", "b begins", "b ends"], calls);
    }

    private void Finish(IEnumerable<Wait> task)
    {
        var routine = Web.Run(task);
        User.WaitUntil(() => routine.IsDone);
    }
}
