namespace Chenglan.Live.Tests;

/// <summary>A test on the live screen with no car in view, where the test speaks for the server.</summary>
public abstract class LiveScreenTest : SchoolTest
{
    protected const string UniqueId = "car-under-test";
    protected const long DeviceId = 42;

    private static readonly IRoute[] Scripted =
    [
        Routes.LeaveLiveRoom, Routes.GetOutOfCar, Routes.CoachGetOutOfCar, Routes.GetSeatInCar, Routes.GetNumberplate,
        Routes.GetTrainingRouteMaps, Routes.GetGroundOfCar, Routes.GetLikeCount, Routes.Like, Routes.GetOwnLikeCount,
        Routes.Voice, Routes.Comment,
    ];

    protected LiveScreenTest(Account account) : base(account)
    {
        School.Switchboard.Ignore(Scripted);
        ChosenCar.Choose(new CarManager { UniqueId = UniqueId, DeviceId = DeviceId });
        Enter();
    }

    protected void Enter()
    {
        App.Game.Scenes.Load(SceneNames.Play);
        App.Frame();
        var screen = App.Scene.Require<CarUIMain>();
        screen.loadObj.Active = false;
        screen.OpenRoom();
        App.Frame();
    }

    /// <summary>Puts a part of a ground into the scene, whose children bear these names.</summary>
    protected Node Place(string name, params string[] children) =>
        App.Scene.Add(new Node(name) { children.Select(child => new Node(child)) });
}
