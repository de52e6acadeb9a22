/*
 * Checks the opening of links, the looping sound recording and the camera that shows a picture
 * file, using a fake opener, samples in memory and a temporary folder in place of real devices.
 */
using SkiaSharp;

namespace Chenglan.Engine.Tests;

/// <summary>The parts of the devices that are the same on every system.</summary>
public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://school.example/privacy", true)]
    [InlineData("market://details?id=an.app", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void Only_web_and_store_links_are_opened(string link, bool opened)
    {
        var opener = new FakeOpener();

        Assert.Equal(opened, opener.Open(link));
        // A refused link must not only be answered with false but also never reach the opener's
        // list.
        Assert.Equal(opened, opener.Links.Contains(link));
    }

    [Fact]
    public void A_recording_that_has_looped_gives_silence_outside_what_it_holds_and_tells_how_much_of_a_read_is_recorded()
    {
        const int rate = Recording.SampleRate;
        var recording = new Recording(seconds: 1);
        // Each sample's value is its own position. The buffer holds one second, so the two extra
        // samples push out 0 and 1 and leave 2 to rate + 1.
        recording.Append([.. Enumerable.Range(0, rate + 2).Select(i => (float)i)]);
        List<int> recorded = [];

        Assert.Equal([0, 2, 3, 4], Read(1));
        Assert.Equal([rate - 1, rate, rate + 1, 0], Read(rate - 1));
        Assert.Equal([0, 0, 0, 0], Read(rate + 2));
        // The count tells how far recording had got within the four positions, not how many are
        // still held: the read at 1 counts 4 although its first sample is lost. The read at rate -
        // 1 has one position still to come and counts 3, and the read at rate + 2 counts 0. Read
        // fills this list, so the calls above must come first.
        Assert.Equal([4, 3, 0], recorded);

        float[] Read(long position)
        {
            var samples = new float[4];
            recorded.Add(recording.Read(position, samples));
            return samples;
        }
    }

    [Fact]
    public void A_picture_camera_sees_the_file_as_it_is_when_opened()
    {
        using var folder = new TempFolder();
        using var game = new HeadlessGame();
        var camera = new PictureCamera(folder["view.png"]);
        Assert.Null(camera.Open(1280, 720));

        // The same camera is opened twice with the file replaced between, so a picture kept from
        // the first opening would show the wrong width.
        foreach (var width in (int[])[8, 16])
        {
            File.WriteAllBytes(folder["view.png"], new Bitmap(SKImage.FromBitmap(new SKBitmap(width, 4))).ToPng());
            using var feed = camera.Open(1280, 720);
            Assert.Equal(width, feed?.LatestFrame()?.Width);
        }
    }
}
