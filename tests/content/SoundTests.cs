/*
 * Decodes the shipped sound files and checks their length, their peak level and, for the loops,
 * the join between end and start.
 */
namespace Chenglan.Content.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_and_recording_decodes_and_is_short_audible_and_unclipped()
    {
        // The search takes files of any type at any depth, so a stray file that is no sound fails
        // the test.
        var files = new[] { "assets/Sounds", "assets/Voice", "school/downloadByApp", "school/light_audio" }
            .SelectMany(folder => Directory.GetFiles(PathOf(folder), "*", SearchOption.AllDirectories));

        Assert.All(files, file =>
        {
            Assert.True(SoundClip.TryLoad(file, out var clip));
            Assert.InRange(clip.Length, 0.3, 9);
            Assert.InRange(clip.Samples.ToArray().Max(Math.Abs), 0.25, 0.99);
        });
    }

    [Theory]
    [InlineData("EngineLoop")]
    [InlineData("Horn")]
    [InlineData("Indicator")]
    public void A_loop_has_no_step_at_its_seam(string name)
    {
        Assert.True(SoundClip.TryLoad(PathOf($"assets/Sounds/{name}.wav"), out var clip));
        var samples = clip.Samples.ToArray();
        var steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        // The jump from last sample to first may be no larger than the steepest step between
        // neighbours inside the clip.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest);
    }

    private static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, file);
}
