namespace Chenglan.Messages;

/// <summary>Where a record was driven: the values of <see cref="RecordType.IsReal"/>.</summary>
public static class RecordSource
{
    public const int RealCar = 1, Simulator = 2;
}
