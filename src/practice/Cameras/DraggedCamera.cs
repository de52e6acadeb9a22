namespace Chenglan.Practice;

/// <summary>A camera that is turned, while it is in use, by dragging over the scene's camera panel.</summary>
public abstract class DraggedCamera : Component
{
    public const string PanelTag = "camera_panel";

    // With it a drag turns each view by a tenth of a degree a pixel, as the room's views turn.
    private const float UnitsPerPixel = 0.05f;

    protected PointerEvents? Panel => field ??= (Scene.FindTagged(PanelTag) as Element)?.Pointer;

    /// <summary>Takes a movement of the pointer, to the right and up.</summary>
    public abstract void RotateView(float x, float y);

    protected override void OnEnable() => Panel?.Dragged += Drag;

    protected override void OnDisable() => Panel?.Dragged -= Drag;

    private void Drag(PointerEvent drag) => RotateView(drag.Delta.X * UnitsPerPixel, -drag.Delta.Y * UnitsPerPixel);
}
