namespace Chenglan.Content;

/// <summary>Where on a vehicle a turn lamp sits, in the order of <see cref="VehicleParts.LeftTurnLamps"/>.</summary>
internal enum LampPlace
{
    Front,
    Side,
    Back,
}
