namespace Chenglan.Home;

/// <summary>
/// Keeps the training ground behind the home menu. The ground view builds a ground of its own in this scene, perhaps the same
/// one, so the background is taken down for as long as that is open.
/// </summary>
public sealed class HomeBackground : Component
{
    private Node? shown;

    protected override void OnCreate() => shown = Node.Add(RoamLoadTrainModel.Create());

    // Late, so that it is gone in the very frame in which the ground view opens.
    protected override void OnLateFrame()
    {
        if (Socket.instance.groundModelMode is { ActiveInScene: true })
        {
            shown?.Destroy();
            shown = null;
        }
        else
        {
            shown ??= Node.Add(RoamLoadTrainModel.Create());
        }
    }
}
