/*
 * Plays a user at random, one deed per call of Act. Controls are picked from what is usable on
 * screen, and the counts in clicks steer it towards those less tried. What it does goes into the
 * diary, whose end explains a failure. All choices are drawn from one Random, so an added or
 * removed draw changes everything that follows for a seed.
 */
namespace Chenglan.Rough.Tests;

/// <summary>An impatient user on a poor line, who does anything that the screen allows.</summary>
internal sealed class Monkey
{
    private static readonly string[] Words = ["1", "浙A", "2025-06-18", "2025-13-40", " ", "<color=#f00>", "😀", new('长', 300)];
    private static readonly Vector2[] Views = [new(1280, 720), new(1280, 914), new(1720, 720), new(1280, 1600)];
    /// <summary>
    /// The doubled 0 makes two picks in five switch the lag off.
    /// </summary>
    private static readonly double[] Lags = [0, 0, 0.3, 1, 2];

    private readonly SchoolApp app;
    private readonly Random random;
    private readonly Lag lag;
    private readonly Dictionary<string, int> clicks = [];
    private readonly List<string> diary = [];

    public Monkey(SchoolApp app, Random random)
    {
        this.app = app;
        this.random = random;
        lag = new Lag(app);
        // Lag sends the held frames from its OnFrame, so it must be part of the running scene, or
        // nothing from the school would arrive.
        app.Scene.Keep(new Node { lag });
    }

    /// <summary>The last things that it did, for the report of a failure.</summary>
    public string Diary => string.Join('\n', diary.TakeLast(25));

    private Driver User => app.User;

    private Vector2 Anywhere => new Vector2(random.NextSingle(), random.NextSingle()) * app.Game.ViewSize;

    public void Act()
    {
        // The limits add up to percentages: 0 to 51 is a single click, 52 to 63 a double one, 90
        // alone a cut, and 91 to 99 idling. Resizing and lagging happen in the assignment inside
        // the text.
        var deed = random.Next(100) switch
        {
            < 52 => Click(times: 1),
            < 64 => Click(times: 2),
            < 69 => Drag(),
            < 72 => TurnWheel(),
            < 81 => Tap(Any(Enum.GetValues<Key>())),
            < 83 => Tap(Key.Escape),
            < 85 => $"resized to {app.Game.ViewSize = Any(Views)}",
            < 90 => $"lagged by {lag.Seconds = Any(Lags)}",
            < 91 => CutLink(),
            _ => Idle(),
        };
        diary.Add($"{app.Game.Clock.RealTime:0.00} {app.Scene.Name}: {deed}");
    }

    /// <summary>
    /// Affects only frames yet to come; those already held keep their due time.
    /// </summary>
    public void EndLag() => lag.Seconds = 0;

    /// <summary>
    /// A control without a caption is told apart by its place. Those of one type with the same
    /// caption share a count.
    /// </summary>
    private static string NameOf(Control control) => $"{control.GetType().Name} {control.Caption ?? $"{control.Centre}"}";

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    // Of two controls it takes the one less tried, which leads it deeper than chance would.
    private Control? Choose() => app.UsableControls() is [_, ..] controls
        ? new[] { Any(controls), Any(controls) }.MinBy(control => clicks.GetValueOrDefault(NameOf(control)))
        : null;

    private string Click(int times)
    {
        if (Choose() is not { } control)
            return Idle();
        // Name and place are taken before the click, which may change or remove the control.
        var (name, point) = (NameOf(control), control.Centre);
        clicks[name] = clicks.GetValueOrDefault(name) + 1;
        // Written before the click, because Act adds its own line only after the deed, and a click
        // that throws would leave no trace.
        diary.Add($"  aimed at {name}");
        // The second press goes to the same point, whatever the first has put there.
        for (var i = 0; i < times; i++)
            User.Hold(point, seconds: 0);
        if (app.Game.Ui.Focused is TextField)
            User.Type(Any(Words));
        return $"clicked {times}×";
    }

    private string Drag()
    {
        // Half the drags start at a control if there is one, and the others anywhere in the view.
        var from = random.Next(2) == 0 && Choose() is { } control ? control.Centre : Anywhere;
        User.Drag(from, Anywhere - from);
        return $"dragged from {from}";
    }

    private string TurnWheel()
    {
        User.TurnWheel(Anywhere, random.Next(-9, 10));
        return "turned the wheel";
    }

    private string Tap(Key key)
    {
        User.Tap(key, random.NextDouble() / 2);
        return $"tapped {key}";
    }

    private string CutLink()
    {
        // Does nothing when there is no connection to break.
        app.Fake.Network.Connection?.Break();
        return "lost the link";
    }

    private string Idle()
    {
        app.Run(random.NextDouble() * 2);
        return "waited";
    }
}
