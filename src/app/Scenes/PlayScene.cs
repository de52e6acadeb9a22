/*
 * Builds a new tree on each call; unlike the replay's, its components are not handed one another
 * here.
 */
namespace Chenglan.App;

/// <summary>The live view of one car.</summary>
internal static class PlayScene
{
    public static Node Create() => new()
    {
        new Daylight(),
        new Node(ScreenParts.WaitingCamera) { new Camera() },
        new Node(nameof(CarUIMain)) { new CarUIMain() },
        new Node(nameof(ReceiveCarData)) { new ReceiveCarData() },
    };
}
