namespace Chenglan.App;

/// <summary>A room of simulated practice. The screen comes first, since the user's car looks for its controls.</summary>
internal static class RoomScene
{
    public static Node Create() => new()
    {
        new Daylight(),
        new Node(nameof(CarTrainingUiMain)) { new CarTrainingUiMain() },
        new Node(nameof(CarTrainingReceiveData)) { new CarTrainingReceiveData() },
    };
}
