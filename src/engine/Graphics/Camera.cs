namespace Chenglan.Engine;

/// <summary>A view along its node's forward axis, drawn to the window or into a texture while it is running.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that fills the window: the one of the highest order, the youngest of equals.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Scene.All<Camera>())
            {
                if (camera is { IsRunning: true, Target: null } && camera.Order >= (main?.Order ?? int.MinValue))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height seen by a camera without perspective, in metres; 0 for one with perspective.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>Swaps left and right, as a mirror does.</summary>
    public bool Mirrored { get; set; }

    public int Order { get; set; }

    public Layers Sees { get; set; } = Layers.All & ~Layers.Preview;

    /// <summary>A plain colour, which may be transparent, in place of the sky and its haze.</summary>
    public SKColor? Background { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>Width over height.</summary>
    public float Aspect => PictureSize.X / PictureSize.Y;

    private Vector2 PictureSize => Target?.ShownSize ?? Game.ViewSize;

    /// <summary>Where a point appears in the picture, in canvas units; null if it lies behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        if (local.Z <= 0)
            return null;
        var halfHeight = OrthographicSize > 0 ? OrthographicSize : local.Z * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return (PictureSize + new Vector2(Mirrored ? -local.X : local.X, -local.Y) * PictureSize.Y / halfHeight) / 2;
    }
}
