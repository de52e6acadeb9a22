namespace Chenglan.Practice;

/// <summary>The lobby's list of the user's own simulated practices.</summary>
internal sealed class PracticeRecords : Component
{

    private readonly PracticeRecordsLayout layout = new();
    private readonly RecordType recordType = new() { IsReal = RecordSource.Simulator };

    private static GetUserRealRecord Client => Socket.instance.userRealRecord;

    /// <summary>Opens the list afresh, on subject 2.</summary>
    public void GetCarTrainingRecords()
    {
        layout.page.Active = true;
        layout.carTrainingRecordProject2.SetSilently(true);
        Fetch(Subject.Two);
    }

    protected override void OnCreate()
    {
        Node.Add(layout);
        layout.carTrainingRecordProject2.Selected += () => Fetch(Subject.Two);
        layout.carTrainingRecordProject3.Selected += () => Fetch(Subject.Three);
        this.AskAgainIfLost(layout.records, () => Fetch(recordType.ProjectType));
    }

    protected override void OnDestroy() => Client.OnUserRealRecordLoadDone -= GetUserRealRecord;

    private void Fetch(int subject)
    {
        recordType.ProjectType = subject;
        layout.records.IsLoading = true;
        Client.OnUserRealRecordLoadDone = GetUserRealRecord;
        Client.SendGetRealRecord(recordType);
    }

    private void GetUserRealRecord()
    {
        // It keeps listening, so that the last of several quick replies is the one left showing.
        Client.OnUserRealRecordLoadDone = GetUserRealRecord;
        var userRealRecordList = Client.GetRealRecord();
        layout.recordCount.Text = $"{userRealRecordList.Count}条记录";
        layout.records.Show(userRealRecordList.Select(record => new RecordRow(record, () => layout.ShowDetail(record))));
    }
}
