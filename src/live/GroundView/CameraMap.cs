namespace Chenglan.Live;

/// <summary>The ground view's top-down camera, with all that moves it.</summary>
public sealed class CameraMap : Node
{
    // The car that the camera goes to, and once it is there, what keeps the camera around it.
    private Node? followed;
    private CameraBounds? aroundCar;

    public CameraMap() : base(nameof(CameraMap))
    {
        Transform.LocalAngles = new(90, 0, 0);
        Add(Camera);
        cameraFocus = Attach(new CameraFocus(Camera));
        moveCamera = Attach(new MoveCamera(Camera, cameraFocus));
        focusOnObject = Attach(new FocusOnObject());
        focusOnObject.Arrived += car =>
        {
            if (car == followed)
                aroundCar = Attach(new CameraBounds(car.Transform));
        };
    }

    // A long lens keeps the buildings from leaning, and a plain background does away with the haze at its height.
    public Camera Camera { get; } = new() { FieldOfView = 30, Near = 10, Far = 5000, Background = Theme.Line };

    public CameraFocus cameraFocus { get; }

    public MoveCamera moveCamera { get; }

    public FocusOnObject focusOnObject { get; }

    /// <summary>Shows the whole of a ground, from the greatest height that the user can then zoom out to.</summary>
    public void SetCameraRange(Node? ground)
    {
        LetGo(followed);
        cameraFocus.SetFocusObject(ground);
        moveCamera.ResetCamera();
    }

    /// <summary>Glides to a car; once the camera is over it, the right button pans around the car.</summary>
    public void FocusOn(Node car)
    {
        LetGo(followed);
        followed = car;
        focusOnObject.SetFocusObject(car);
    }

    /// <summary>Gives the right button back to the pan over the whole ground, if the camera went to this car.</summary>
    public void LetGo(Node? car)
    {
        if (car is null || car != followed)
            return;
        followed = null;
        aroundCar?.Destroy();
        aroundCar = null;
    }
}
