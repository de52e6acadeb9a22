namespace Chenglan.Live;

/// <summary>Turns the model on show about its middle ("zhongXin"): by dragging, and by itself when left alone.</summary>
public sealed class RotateModle(Element view, Transform modelTransform, Transform zhongXin) : Component
{
    private const float SecondsBeforeIdling = 10;

    private const float FirstIdleRate = 50; // degrees a second, until the first drag
    private const float LaterIdleRate = 10; // degrees a second, after it
    private const float RatePerPixel = 0.5f; // degrees a second, for each pixel of a drag

    private float rotaraScale = FirstIdleRate, rotateTime;
    private Vector2? startPoint;

    protected override void OnCreate() => view.Pointer.Down += Grab;

    protected override void OnFrame()
    {
        if (!view.IsShowing)
            return;
        if (startPoint is { } start && Input.Touches is [var finger, ..])
        {
            Turn((start.X - finger.Position.X) * RatePerPixel);
            return;
        }

        if (startPoint is not null)
            rotaraScale = LaterIdleRate;
        startPoint = null;
        rotateTime += Clock.Delta;
        if (rotateTime >= SecondsBeforeIdling)
            Turn(rotaraScale);
    }

    private void Grab(PointerEvent press)
    {
        startPoint ??= press.Position;
        rotateTime = 0;
    }

    private void Turn(float rate) => modelTransform.RotateAround(zhongXin.Position, Vector3.UnitY, rate * Clock.Delta);
}
