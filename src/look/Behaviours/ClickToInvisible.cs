/*
 * Keeps a flag from the pointer's enter and exit events, and on a frame where the first touch has
 * just begun while the flag is false, deactivates its node.
 */
namespace Chenglan.Look;

/// <summary>Hides its pop-up panel when the user presses anywhere else.</summary>
public sealed class ClickToInvisible : Component
{
    private bool isPointerInside;

    protected override void OnCreate()
    {
        var pointer = ((Element)Node).Pointer;
        pointer.Entered += () => isPointerInside = true;
        pointer.Exited += () => isPointerInside = false;
    }

    protected override void OnFrame()
    {
        if (!isPointerInside && Input.Touches is [{ Phase: TouchPhase.Began }, ..])
            Node.Active = false;
    }
}
