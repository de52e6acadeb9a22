namespace Chenglan.Live;

/// <summary>The ground view's top-down camera, with all that moves it.</summary>
public sealed class CameraMap : Node
{
    public CameraMap() : base(nameof(CameraMap))
    {
        Transform.LocalAngles = new(90, 0, 0);
        Add(Camera);
        cameraFocus = Attach(new CameraFocus(Camera));
        moveCamera = Attach(new MoveCamera(Camera, cameraFocus));
        focusOnObject = Attach(new FocusOnObject());
    }

    // A long lens keeps the buildings from leaning, and a plain background does away with the haze at its height.
    public Camera Camera { get; } = new() { FieldOfView = 30, Near = 10, Far = 5000, Background = Theme.Line };

    public CameraFocus cameraFocus { get; }

    public MoveCamera moveCamera { get; }

    public FocusOnObject focusOnObject { get; }

    /// <summary>Shows the whole of a ground, from the greatest height that the user can then zoom out to.</summary>
    public void SetCameraRange(Node? ground)
    {
        cameraFocus.SetFocusObject(ground);
        moveCamera.ResetCamera();
    }
}
