namespace Chenglan.Live;

/// <summary>Fills the result sheet when a training ends, and leads from it into that training's replay.</summary>
internal sealed class TrainingResult(LiveLayout view) : Component
{
    private readonly TipDialog diskRefusal = new(StoredRecord.DiskRefusal);
    private long userRecordId;

    /// <summary>Opens the sheet again for a user who comes back from its replay.</summary>
    public void ResumeAfterPlayBack()
    {
        if (Socket.instance is { trainingplayBackBL: true, recordDto: { } record })
            view.trainingResults.Show(record);
        Socket.instance.trainingplayBackBL = false;
    }

    protected override void OnCreate()
    {
        userRecordId = Socket.instance.userRealRecord.recordId;
        this.Handle(Routes.TrainingResult, GetUserRealRecord);
        view.playBackBtn.Clicked += StartPlayBack;

        // The room is left, so the replay, empty as it is, is still the way on.
        Node.Add(diskRefusal);
        diskRefusal.Ok.Clicked += LoadPlatBackScene;

        // Giving up on a download that hangs must still lead home.
        view.backButton.Clicked += () => Socket.instance.trainingplayBackBL = false;
    }

    private static void LoadPlatBackScene()
    {
        Socket.instance.isCarRecord = false;
        Globe.Enter(SceneNames.PlayBack);
    }

    private void GetUserRealRecord(UserRealRecordDto record)
    {
        view.trainingResults.SetText(record);
        var socket = Socket.instance;
        socket.recordDto = record;
        userRecordId = record.UserRealRecordId;
        socket.userRealRecord.recordId = record.UserRealRecordId;
        socket.userRealRecord.allTime = (record.EndTimeLong - record.StartTimeLong) / TimeSpan.MillisecondsPerSecond;
    }

    private void StartPlayBack()
    {
        Socket.instance.trainingplayBackBL = true;
        CarUIMain.RequestExitLiveRoom();

        // The room is left, so the replay is the only way on.
        view.playBackBtn.Interactable = false;
        view.playBackBtn.Text = "正在下载…";
        new RecordDownloadCheck(this, Socket.instance.carRecord).Ensure(userRecordId, record =>
        {
            if (record.Stalled)
                OfferRetry();
            else if (record.DiskRefused)
                diskRefusal.Active = true;
            else
                LoadPlatBackScene();
        });
    }

    private void OfferRetry()
    {
        view.playBackBtn.Interactable = true;
        view.playBackBtn.Text = "下载超时，重试";
    }
}
