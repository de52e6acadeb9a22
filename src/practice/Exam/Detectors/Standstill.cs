namespace Chenglan.Practice;

/// <summary>Tells whether a car has stood for so many seconds. It begins with the car standing.</summary>
internal sealed class Standstill(float seconds)
{
    private float stood = float.PositiveInfinity;

    public bool Watch(float speed, float elapsed)
    {
        stood = speed == 0 ? stood + elapsed : 0;
        return stood >= seconds;
    }
}
