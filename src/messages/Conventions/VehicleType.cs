namespace Chenglan.Messages;

/// <summary>The numbers by which a list of vehicle models is asked for.</summary>
public static class VehicleType
{
    public const int Car = 1;
    public const int Motorcycle = 3;
}
