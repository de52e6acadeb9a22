namespace Chenglan.Practice;

/// <summary>Owns one sample of a simulated car, and switches its signal bits.</summary>
public abstract class SampleKeeper : Component
{
    public readonly DataProto dataProto = new() { MoveUpload = new() };

    public void GetCarSingalInfo(bool isOn, int bit) =>
        dataProto.MoveUpload.Sensor = With(dataProto.MoveUpload.Sensor, bit, isOn);

    public void GetCarOBDSingalInfo(bool isOn, int bit) =>
        dataProto.MoveUpload.SensorOBD = With(dataProto.MoveUpload.SensorOBD, bit, isOn);

    private static long With(long word, int bit, bool isOn) => isOn ? word | (1L << bit) : word & ~(1L << bit);
}
