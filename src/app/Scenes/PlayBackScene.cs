/*
 * Builds the replay's parts and hands them to one another through their constructors, so they must
 * be created in dependency order before the tree is put together. The order within the tree is a
 * separate matter, and it counts too.
 */
namespace Chenglan.App;

/// <summary>The replay of the chosen record.</summary>
internal static class PlayBackScene
{
    public static Node Create()
    {
        var view = new PlayBackLayout();
        // One instance is shared by the clock, the slider handle and the speed control, so all
        // three work with the same pace.
        var pace = new ReplayPace();
        var car = new ReceiveCarDataPlayBack();
        var clock = new PlayBackTime(view, pace);
        var judge = new RuleEvaluationPlayBack(view.judge);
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
