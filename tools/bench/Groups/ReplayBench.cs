/*
 * Stores a short and a long record, plays each for the same time in a fresh app, and compares the
 * cost of seeking and the memory held. Replay does one such run from login to result, so the runs
 * share no app.
 */
using Chenglan.Demo;
using Chenglan.Net;
using Chenglan.Records;

namespace Chenglan.Bench;

/// <summary>What a long record costs to replay, against a short one.</summary>
internal static class ReplayBench
{
    /// <summary>
    /// At five samples a second and 300 to a chunk, these make 6 and 121 files, the last holding a
    /// single sample.
    /// </summary>
    private const int ShortSeconds = 5 * 60, LongSeconds = 2 * 3600;
    private const int SecondsPlayed = 210;

    public static IEnumerable<Figure> Figures()
    {
        Replay(ShortSeconds); // the first run pays for compiling the code
        var (brief, lengthy) = (Replay(ShortSeconds), Replay(LongSeconds));
        yield return new("a seek in a two-hour record", lengthy.Seek, "ms", Target: 10);
        yield return new("that seek, against one in a five-minute record", lengthy.Seek / brief.Seek, "times", Target: 1.5);
        yield return new("memory while playing it, against the short one", lengthy.Memory / brief.Memory, "times", Target: 1.1);
    }

    private static (double Seek, double Memory) Replay(int seconds)
    {
        using var app = SchoolApp.LoggedIn(Account.Student);
        StoredDrive.Store(seconds);
        app.Game.Scenes.Load(SceneNames.PlayBack);
        app.Run(SecondsPlayed);
        var (player, chance) = (app.Scene.Require<SimpleMultiThread>(), new Random(1));
        // Memory is read only once loading has ended, so a chunk half read does not blur it.
        SpinWait.SpinUntil(() => !player.IsLoading);
        var memory = GC.GetTotalMemory(forceFullCollection: true);
        return (Measure.Median(Seek, runs: 201), memory);

        double Seek()
        {
            // The frame and the wait for loading come before the clock starts, so only the call to
            // OnClickSlider is timed.
            app.Frame();
            SpinWait.SpinUntil(() => !player.IsLoading);
            return Measure.Milliseconds(() => player.OnClickSlider(chance.NextInt64(player.startTimeLong, player.endTimeLong)));
        }
    }
}
