/*
 * Fetches the devices into one list that is refilled in place, and carries the chosen car's id
 * between screens; no request here reads or sets that id.
 */
namespace Chenglan.Net;

/// <summary>The on-board devices.</summary>
public sealed class GetDeviceEntitieData : DeviceClient
{
    public readonly List<DeviceEntity> deviceEntitieList = [];
    public Action? OnDeviceListLoadDone;

    /// <summary>The car whose live room is being joined.</summary>
    public string uniqueId = "";

    public void SendGetDeviceList() => Socket.Send(Routes.ListDevices);

    public List<DeviceEntity> GetDeviceList() => deviceEntitieList;
    /// <summary>
    /// Changes the local list only, without a request.
    /// </summary>
    public void AddDevice(DeviceEntity device) => deviceEntitieList.Add(device);

    internal override void Register(Component owner) =>
        owner.Handle(Routes.ListDevices, reply => Refill(deviceEntitieList, reply.DeviceEntityList, ref OnDeviceListLoadDone));
}
