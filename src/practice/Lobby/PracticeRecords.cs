namespace Chenglan.Practice;

/// <summary>The lobby's list of the user's own simulated practices.</summary>
internal sealed class PracticeRecords : Component
{
    private const int Simulated = 2;

    private readonly PracticeRecordsLayout layout = new();
    private readonly RecordType recordType = new() { IsReal = Simulated };

    private static GetUserRealRecord Client => Socket.instance.userRealRecord;

    /// <summary>Opens the list afresh, on subject 2.</summary>
    public void GetCarTrainingRecords()
    {
        layout.Active = true;
        layout.carTrainingRecordProject2.SetSilently(true);
        layout.carTrainingRecordProject2.Announce(true);
    }

    protected override void OnCreate()
    {
        Node.Add(layout);
        layout.carTrainingRecordProject2.Changed += isOn => Fetch(Subject.Two, isOn);
        layout.carTrainingRecordProject3.Changed += isOn => Fetch(Subject.Three, isOn);
    }

    protected override void OnDestroy()
    {
        if (Client.OnUserRealRecordLoadDone == GetUserRealRecord)
            Client.OnUserRealRecordLoadDone = null;
    }

    private void Fetch(int subject, bool isChosen)
    {
        if (!isChosen)
            return;

        recordType.ProjectType = subject;
        layout.records.IsLoading = true;
        Client.OnUserRealRecordLoadDone = GetUserRealRecord;
        Client.SendGetRealRecord(recordType);
    }

    private void GetUserRealRecord()
    {
        var userRealRecordList = Client.GetRealRecord();
        layout.recordCount.Text = $"{userRealRecordList.Count}条记录";
        layout.records.Show(userRealRecordList.Select(record => new RecordRow(record, () => layout.ShowDetail(record))));
    }
}
