namespace Chenglan.App;

/// <summary>The replay of the chosen record.</summary>
internal static class PlayBackScene
{
    public static Node Create()
    {
        var (view, pace, car) = (new PlayBackLayout(), new ReplayPace(), new ReceiveCarDataPlayBack());
        var (clock, judge) = (new PlayBackTime(view, pace), new RuleEvaluationPlayBack(view.judge));
        var player = new SimpleMultiThread(clock, car, judge);
        return new Node
        {
            new Daylight(),
            new Node(ScreenParts.WaitingCamera) { new Camera() },

            // The player comes before the clock, which takes the record's length from it.
            new Node(nameof(ReceiveCarData)) { player, car },
            new Node(nameof(CarUIMainPlayBack))
            {
                new CarUIMainPlayBack(view, car, player),
                clock,
                judge,
                new SliderHandleClick(view.timeBar.slider, player, pace),
                new MultipleSpeedPlayBack(view.timeBar, pace),
                view,
            },
        };
    }
}
