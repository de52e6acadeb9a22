namespace Chenglan.Live;

/// <summary>What the car stream asks of the screen that lies over the watched car.</summary>
public interface ILiveScreen
{
    /// <summary>The panel that covers the view until its ground and its car stand.</summary>
    Node loadObj { get; }

    /// <summary>Asks for the room's training and likes, and shows what is known of it already.</summary>
    void OpenRoom();

    void SendProjectLine();

    /// <summary>Shows the controls that a drone has no use for.</summary>
    void IsWuRenJiOpen();

    void IsWuRenJiClose();

    void ShowGearbox(Socket.CarGearType gearbox);

    /// <summary>Shows the lamps of what such a model has.</summary>
    void ShowLampsOf(string model);

    void ShowSignal(PushRhythm rhythm);
}
