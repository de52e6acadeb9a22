namespace Chenglan.Practice;

/// <summary>Shows one camera of several at a time, in turn.</summary>
public sealed class CameraSwitch(params IReadOnlyList<Node> _camera) : Component
{
    private int i;

    public void MobileTerminal_SwitchCamera()
    {
        _camera[i++ % _camera.Count].Active = false;
        _camera[i % _camera.Count].Active = true;
    }

    protected override void OnStart() => _camera[0].Active = true;
}
