/*
 * Keeps training records from two sources, the user's own list and a car's online period, with the
 * faults of each record indexed by its id. Either reply goes through Keep, which empties both
 * sources before filling one, so at most one holds data. The getters rely on this to find the
 * filled one without being told which request was made.
 */
namespace Chenglan.Net;

/// <summary>Training records with their faults: the user's own or those of a car's online period, whichever came last.</summary>
public sealed class GetUserRealRecord : RequestClient
{
    public readonly List<UserRealRecordDto> userRealRecordList = [];
    public readonly List<UserRealRecordDto> vehicleManagementUserRealRecordList = [];
    public readonly Dictionary<long, List<WrongProject>> wrongProjectList = [];
    public readonly Dictionary<long, List<WrongProject>> vehicleManagementWrongProjectList = [];
    public Action? OnUserRealRecordLoadDone;

    /// <summary>The record to replay.</summary>
    public long recordId;

    /// <summary>The length of the replay, in whole seconds.</summary>
    public float allTime;

    /// <summary>The car model of the chosen record.</summary>
    public string modelName = "";

    public void SendGetRealRecord(RecordType kind) => Socket.Send(Routes.ListOwnRecords, kind);
    public void SendGetRealRecordCarManagement(CarRecordDto period) => Socket.Send(Routes.GetOnlinePeriod, period);

    public List<UserRealRecordDto> GetRealRecord() =>
        userRealRecordList.Count > 0 ? userRealRecordList : vehicleManagementUserRealRecordList;

    /// <summary>
    /// Gives null for an unknown id. Keep adds an entry even for a record without faults, so this
    /// picks the same source as GetRealRecord.
    /// </summary>
    public List<WrongProject>? GetWrongProject(long id) =>
        (wrongProjectList.Count > 0 ? wrongProjectList : vehicleManagementWrongProjectList).GetValueOrDefault(id);

    internal override void Register(Component owner)
    {
        owner.Handle(Routes.ListOwnRecords, reply =>
        {
            Keep(reply.UserRealRecordDtoList, userRealRecordList, wrongProjectList);
            OneShot.Run(ref OnUserRealRecordLoadDone);
        });
        owner.Handle(Routes.GetOnlinePeriod, period =>
        {
            Keep(period.UserRealRecordDtoList, vehicleManagementUserRealRecordList, vehicleManagementWrongProjectList);
            // Passed on before the callback runs, so the live record is up to date when the screen
            // reacts.
            Socket.instance.liveUserRealRecord.GetRealRecord_(period);
            OneShot.Run(ref OnUserRealRecordLoadDone);
        });
    }

    private void Keep(
        IEnumerable<UserRealRecordDto> reply, List<UserRealRecordDto> records, Dictionary<long, List<WrongProject>> faults)
    {
        // The lists are emptied in place, so one obtained earlier from GetRealRecord changes with
        // the next reply.
        userRealRecordList.Clear();
        vehicleManagementUserRealRecordList.Clear();
        wrongProjectList.Clear();
        vehicleManagementWrongProjectList.Clear();

        records.AddRange(reply);
        foreach (var record in records)
            faults[record.UserRealRecordId] = [.. record.WrongProjectList];
    }
}
