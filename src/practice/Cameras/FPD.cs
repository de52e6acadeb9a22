namespace Chenglan.Practice;

/// <summary>The first-person view: the driver looks all round, and a little up and down.</summary>
public sealed class FPD : DraggedCamera
{
    private const float rotateSleep = 2; // degrees for a unit of the pointer's movement
    private const float PitchLimit = 20; // degrees up or down
    private const float PushBack = 1; // degrees by which a look past the limit is turned back

    public Camera? GetCamera() => Node.Get<Camera>();

    public override void RotateView(float x, float y)
    {
        var X = Rotations.Signed(Transform.Angles.X);
        Transform.Rotate(new(MathF.Abs(X) >= PitchLimit ? -MathF.CopySign(PushBack, X) : -rotateSleep * y, 0, 0));
        Transform.RotateAround(Transform.Position, Vector3.UnitY, rotateSleep * x);
        Transform.LocalAngles = Transform.LocalAngles with { Z = 0 };
    }
}
