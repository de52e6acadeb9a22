namespace Chenglan.Desktop;

/// <summary>The system's camera: the first that does not face the user, else the first.</summary>
internal sealed unsafe class DesktopCamera(SdlSubsystem cameras) : ICameraDevice
{
    /// <summary>A picture file that stands in for the device.</summary>
    public string? Picture { get; set; }

    public ICameraFeed? Open(int width, int height)
    {
        if (!string.IsNullOrEmpty(Picture))
            return new PictureCamera(Picture).Open(width, height);
        if (!cameras.TryStart() || Choose() is not { } device)
            return null;

        // SDL would stretch the picture to any size asked for, so ask for one that the camera has.
        var mode = NearestMode(device, width, height);
        mode.format = SDL_PIXELFORMAT_RGBA32;
        mode.colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB;
        var camera = SDL_OpenCamera(device, &mode);
        if (camera is not null)
            return new DesktopCameraFeed(camera);
        Log.Info($"Cannot open the camera: {SDL_GetError()}");
        return null;
    }

    private static SDL_CameraID? Choose()
    {
        using var devices = SDL_GetCameras();
        if (devices is not { Count: > 0 })
            return null;
        foreach (var device in devices)
        {
            if (SDL_GetCameraPosition(device) != SDL_CameraPosition.SDL_CAMERA_POSITION_FRONT_FACING)
                return device;
        }
        return devices[0];
    }

    private static SDL_CameraSpec NearestMode(SDL_CameraID device, int width, int height)
    {
        using var modes = SDL_GetCameraSupportedFormats(device);
        return modes is { Count: > 0 }
            ? Enumerable.Range(0, modes.Count).Select(i => modes[i])
                .MinBy(mode => Math.Abs(mode.width - width) + Math.Abs(mode.height - height))
            : new SDL_CameraSpec { width = width, height = height };
    }
}
