namespace Chenglan.Live;

/// <summary>Times the gaps between pushes.</summary>
internal sealed class PushTimer
{
    private const int LateMilliseconds = 300;

    /// <summary>The seconds since the last push.</summary>
    public float testTime { get; private set; }

    public bool IsLate => Milliseconds >= LateMilliseconds;

    private int Milliseconds => (int)(testTime * 1000);

    public void Step() => testTime += Clock.Step;

    /// <summary>Notes a push, and judges the gap before it.</summary>
    public PushRhythm Restart()
    {
        var imageTime = Milliseconds;
        testTime = 0;
        return imageTime switch
        {
            > 170 and < 230 => PushRhythm.Steady,
            > 10 and < LateMilliseconds => PushRhythm.Uneven,
            _ => PushRhythm.Late,
        };
    }
}
