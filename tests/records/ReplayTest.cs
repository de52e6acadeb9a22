namespace Chenglan.Records.Tests;

/// <summary>A logged-in student who is about to replay a made-up record.</summary>
public abstract class ReplayTest() : SchoolTest(Account.Student)
{
    protected SimpleMultiThread Player => App.Scene.Require<SimpleMultiThread>();
    protected ReceiveCarDataPlayBack Car => App.Scene.Require<ReceiveCarDataPlayBack>();
    protected double Position => App.Scene.Require<PlayBackTime>().currentTime;
    protected float TimeScale => App.Game.Clock.Scale;

    /// <summary>Opens the replay, and waits until its first sample has been played and a seek would land at once.</summary>
    protected void Open()
    {
        App.Run(4); // the loading panel never goes in the app's first seconds
        App.Game.Scenes.Load(SceneNames.PlayBack);
        App.Frame();
        User.WaitUntil(() => Car.instantiate);
        User.WaitUntilGone("正在加载场地…");
        SpinWait.SpinUntil(() => !Player.IsLoading);
    }

    /// <summary>Lets time pass, but never faster than a worker can read a chunk.</summary>
    protected void Play(double seconds)
    {
        for (var end = App.Game.Clock.RealTime + seconds; App.Game.Clock.RealTime < end; App.Frame())
            SpinWait.SpinUntil(() => !Player.IsLoading);
    }

    protected void Seek(double seconds) => Player.OnClickSlider(StoredDrive.StartTime + (long)Math.Round(seconds * 1000));

    protected void DragSliderTo(float fraction)
    {
        var slider = User.Reach("slider");
        User.Drag(slider.Centre, new Vector2(slider.Size.X * (fraction - 0.5f), 0));
    }
}
