namespace Chenglan.Live;

/// <summary>Switches a vehicle's cameras, and shows its mirrors and its view from above in the screen's pictures.</summary>
public static class CarCameras
{
    private const int PictureSize = 512;

    private static readonly Dictionary<string, string> Displays = new()
    {
        [VehicleParts.LeftMirrorCamera] = ScreenParts.LeftMirror,
        [VehicleParts.RightMirrorCamera] = ScreenParts.RightMirror,
        [VehicleParts.TopCamera] = ScreenParts.TopView,
    };

    /// <summary>The driver's camera is left to <see cref="CameraRotate"/>.</summary>
    public static void SetAllCameraEnabled(Node root, bool enabled)
    {
        foreach (var camera in root.AllInTree<Camera>().Where(camera => camera.Node.Name != VehicleParts.DriverCamera))
        {
            if (enabled && Displays.TryGetValue(camera.Node.Name, out var display))
            {
                var texture = camera.Target ?? NewRenderTexture(camera);
                Game.Current.Scene.Find<Picture>(display)?.Texture = texture;
            }
            camera.Enabled = enabled;
        }
    }

    private static RenderTexture NewRenderTexture(Camera camera) => camera.Target = new(PictureSize, PictureSize);
}
