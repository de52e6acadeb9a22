namespace Chenglan.Records;

/// <summary>What both pages of records do with the record on their sheet: fetch its track, and open its replay.</summary>
public abstract class RecordPage : Component
{
    // Whether the download under way is to end in the replay
    private bool playBackBL;

    /// <summary>The record on the sheet.</summary>
    protected abstract long RecordId { get; }

    protected abstract TrackClient Tracks { get; }

    protected abstract RecordDownloadPanels Panels { get; }

    private RecordDownloadCheck DownloadCheck => field ??= new(this, Tracks);

    public void StartPlayBack()
    {
        playBackBL = true;
        Panels.dataLoadObj.Active = true;
        DownloadCheck.Ensure(RecordId, ShowOutcome);
    }

    public void ReloadTrainingData()
    {
        playBackBL = false;
        Panels.dataLoadObj.Active = true;
        Panels.recordDataLoadDoneBtn.Active = false;
        DownloadCheck.Reload(RecordId, ShowOutcome);
    }

    /// <summary>Tells the replay which kind of record it has, and this page to open again afterwards.</summary>
    protected abstract void MarkPlayBack();

    protected override void OnCreate()
    {
        Panels.playBackBtn.Clicked += StartPlayBack;
        Panels.recordDataLoadBtn.Clicked += ReloadTrainingData;
        Panels.cancelBtn.Clicked += () =>
        {
            playBackBL = false;
            Panels.dataLoadObj.Active = false;
        };
        Panels.downloadStalled.Confirm.Clicked += () =>
        {
            if (playBackBL)
                StartPlayBack();
            else
                ReloadTrainingData();
        };
    }

    private void ShowOutcome(StoredRecord record)
    {
        // The user gave up waiting, and may be looking at another record by now.
        if (!Panels.dataLoadObj.Active)
            return;
        Panels.dataLoadObj.Active = false;
        if (record.HasSamples && record.JustDownloaded)
            Panels.ShowDownloaded();

        if (record.DiskRefused)
            Panels.diskRefusal.Active = true;
        else if (record.Stalled)
            Panels.downloadStalled.Active = true;
        else if (!record.HasSamples)
            Panels.ShowEmpty();
        else if (playBackBL)
            LoadPlayBackScene();
    }

    private void LoadPlayBackScene()
    {
        Socket.instance.userRealRecord.recordId = RecordId;
        MarkPlayBack();
        Globe.Enter(SceneNames.PlayBack);
    }
}
