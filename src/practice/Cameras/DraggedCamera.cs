namespace Chenglan.Practice;

/// <summary>A camera that is turned, while it is in use, by dragging over the scene's camera panel.</summary>
public abstract class DraggedCamera : Component
{
    public const string PanelTag = "camera_panel";

    private const float UnitsPerPixel = 0.1f;

    protected PointerEvents? Panel => field ??= (Scene.FindTagged(PanelTag) as Element)?.Pointer;

    /// <summary>Takes a movement of the pointer, to the right and up.</summary>
    public abstract void RotateView(float x, float y);

    protected override void OnEnable() => Panel?.Dragged += Drag;

    protected override void OnDisable() => Panel?.Dragged -= Drag;

    private void Drag(PointerEvent drag) => RotateView(drag.Delta.X * UnitsPerPixel, -drag.Delta.Y * UnitsPerPixel);
}
