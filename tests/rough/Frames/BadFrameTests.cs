namespace Chenglan.Rough.Tests;

/// <summary>Mutated, truncated and out-of-order frames. Any exception that the frame loop survives fails the test.</summary>
public sealed class BadFrameTests
{
    private const int FramesInPlace = 500, Restarts = 4, FramesAfterRestart = 250;

    public static IEnumerable<object[]> Storms =>
        from place in Enum.GetValues<Place>()
        from round in Enumerable.Range(0, Size.Storms)
        select new object[] { place, round * 10 + (int)place };

    [Theory]
    [MemberData(nameof(Storms))]
    public void Bad_frames_break_nothing_and_the_next_good_one_is_handled(Place place, int seed)
    {
        using var app = Places.Visit(place);
        var storm = new Storm(app, seed);

        storm.Blow(FramesInPlace);
        if (place == Place.LightDrill)
            app.User.Click("restartDrill");
        app.GoOn(place);

        // A scene takes much from its first frames, so those must be bad too.
        for (var restart = 0; restart < Restarts; restart++)
        {
            storm.BlowWhileClicking(FramesAfterRestart);
            if (place == Place.GroundView)
                ReopenGroundView(app);
            else if (place != Place.LightDrill)
                app.Game.Scenes.Load(Places.SceneOf(place));
        }
    }

    private static void ReopenGroundView(SchoolApp app)
    {
        Socket.instance.OnMessage(Envelope.For(Routes.LeaveGroundView, StringValue.Of(0)).ToByteArray());
        app.Frame();
        Socket.instance.OnMessage(Envelope.For(Routes.JoinGroundView).ToByteArray());
    }
}
