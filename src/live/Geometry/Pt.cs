namespace Chenglan.Live;

/// <summary>A point of a plane, or a bearing and a length, kept to the millimetre. Bearings run from +y toward +x.</summary>
public sealed class Pt(float x = 0, float y = 0)
{
    private const float Thousandths = 1000;

    public float x = x, y = y;

    /// <summary>Carried along, and never computed from the others.</summary>
    public float z;

    public float angle, length;

    /// <summary>The distance between two places of the scene, whatever their heights.</summary>
    public static float GetDis(Vector3 v1, Vector3 v2) => new Vector2(v1.X - v2.X, v1.Z - v2.Z).Length();

    /// <summary>The point on the line through two others that lies a distance beyond the first, or beyond the second.</summary>
    public static Pt? GetTargetPt(Pt? pt0, Pt? pt1, float dis, bool isPt0Start)
    {
        if (pt0 is null || pt1 is null || pt0.IsEmpty() || pt1.IsEmpty() || dis == 0)
            return null;

        var point = new Pt(pt1.x - pt0.x, pt1.y - pt0.y) { z = pt1.z };
        point.FixAL();
        point.SetPoint(point.angle, isPt0Start ? dis : point.length + dis);
        point.AddXY(pt0.x, pt0.y);
        return point;
    }

    public static Pt? GetTargetPt(float x0, float y0, float x1, float y1, float dis, bool isPt0Start) =>
        x0 == 0 || y0 == 0 || x1 == 0 || y1 == 0 ? null : GetTargetPt(new(x0, y0), new(x1, y1), dis, isPt0Start);

    public bool IsEmpty() => x == 0 && y == 0;

    public void SetPt(float x, float y) => (this.x, this.y) = (x, y);

    public void SetPoint(float angle, float length)
    {
        this.angle = angle;
        this.length = length;
        FixXY();
    }

    public void SetPoint(Pt other)
    {
        x = other.x;
        y = other.y;
        z = other.z;
        angle = other.angle;
        length = other.length;
    }

    public void AddXY(float dx, float dy) => SetPt(Round(x + dx), Round(y + dy));

    /// <summary>Derives the coordinates from the bearing and the length.</summary>
    public void FixXY()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        SetPt(Round(length * sin), Round(length * cos));
    }

    /// <summary>Derives the bearing and the length from the coordinates.</summary>
    public void FixAL()
    {
        length = Round(MathF.Sqrt(x * x + y * y));
        if (length == 0)
        {
            angle = 0;
            return;
        }

        var offNorth = float.RadiansToDegrees(MathF.Asin(Math.Clamp(x / length, -1, 1)));
        angle = (x, y) switch
        {
            (_, < 0) => 180 - offNorth,
            ( < 0, _) => 360 + offNorth,
            _ => offNorth,
        };
    }

    private static float Round(float value) => MathF.Round(value * Thousandths) / Thousandths;
}
