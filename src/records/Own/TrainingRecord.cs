/*
 * Drives the page of the user's records. A click on a tab or a subject leads to AskForSubject,
 * which requests either the record list or the progress figures, and the predicted pass rate with
 * them. Opening a record stores it here and on Socket.instance, where the base class and the
 * replay find it. The same shared state lets the page reopen that record when it is created again
 * after a replay.
 */
namespace Chenglan.Records;

/// <summary>The page of the user's own training records and progress, subject by subject.</summary>
public sealed class TrainingRecord(Button trainingRecordBtn) : RecordPage
{

    private readonly TrainingRecordLayout view = new();
    /// <summary>
    /// Set by Open and read through RecordId when the base class downloads or replays, so a record
    /// must be opened first.
    /// </summary>
    private long userRecordId;

    protected override long RecordId => userRecordId;
    protected override TrackClient Tracks => Socket.instance.carRecord;
    protected override RecordDownloadPanels Panels => view.download;

    private static GetUserRealRecord getUserRealRecord => Socket.instance.userRealRecord;

    /// <summary>
    /// Built on first use, since an initializer could not refer to view, another instance field.
    /// </summary>
    private ProgressAnalysis Analysis => field ??= new(view);

    public void GoTrainingRecord()
    {
        view.trainingRecordObj.Active = true;
        AskForSubject();
    }

    /// <summary>
    /// OnCreate reads the second flag when the page is next created, and reopens the record that
    /// Open left in recordDto.
    /// </summary>
    protected override void MarkPlayBack()
    {
        Socket.instance.isCarRecord = false;
        Socket.instance.trainingRecordPlayBackBL = true;
    }

    protected override void OnCreate()
    {
        Node.Add(view);
        base.OnCreate();
        this.HandleText(Routes.GetPredictedPassRate, GetPredictedPassRate);
        trainingRecordBtn.Clicked += GoTrainingRecord;
        // Tabs and subjects can share one handler because AskForSubject reads the current choice
        // from the buttons themselves.
        foreach (var choice in (Toggle[])[view.goTrainingRecordBtn, view.goProgressAnalysisBtn, view.project2, view.project3])
            choice.Clicked += AskForSubject;
        this.AskAgainIfLost(view.userRealRecordScroll, AskForSubject);
        this.AskAgainIfLost(view.realProjectScroll, AskForSubject);
        this.AskAgainIfLost(view.errorProneStatisticsScroll, AskForSubject);

        // The page is shown and filled first, then the sheet of the replayed record is opened.
        if (Socket.instance is { trainingRecordPlayBackBL: true, recordDto: { } replayed })
        {
            GoTrainingRecord();
            Open(replayed);
        }
        // Cleared whether or not a record was reopened, and only after the check above, so that
        // one replay reopens the sheet once.
        Socket.instance.trainingRecordPlayBackBL = false;
    }

    /// <summary>
    /// The delegates belong to shared objects that can outlive the page, and would go on calling
    /// into its destroyed view.
    /// </summary>
    protected override void OnDestroy()
    {
        getUserRealRecord.OnUserRealRecordLoadDone -= ShowRecords;
        Analysis.StopListening();
    }

    private void AskForSubject()
    {
        var projectType = view.project2.IsOn ? Subject.Two : Subject.Three;
        if (view.goTrainingRecordBtn.IsOn)
        {
            view.userRealRecordScroll.IsLoading = true;
            view.count.Text = "";
            // Assigned rather than added, so that asking three times still leaves one handler and
            // one refill per reply.
            getUserRealRecord.OnUserRealRecordLoadDone = ShowRecords;
            getUserRealRecord.SendGetRealRecord(new RecordType { ProjectType = projectType, IsReal = RecordSource.RealCar });
        }
        else
        {
            Analysis.Ask(projectType);
        }
        // Sent for either tab, as the pass rate stands above both. The reply comes to
        // GetPredictedPassRate through its route.
        Socket.instance.realProjectData.SendPredictedPassRate($"{projectType}");
    }

    private void ShowRecords()
    {
        // It keeps listening, so that the last of several quick replies is the one left showing.
        getUserRealRecord.OnUserRealRecordLoadDone = ShowRecords;
        Socket.instance.functionLoadObj.Active = false;
        view.userRealRecordScroll.IsLoading = false;
        var records = getUserRealRecord.GetRealRecord();
        view.count.Text = $"{records.Count}条记录";
        view.userRealRecordScroll.Clear();
        foreach (var record in records)
            view.userRealRecordScroll.Add(TrainingRecordLayout.EntryOf(record)).Clicked += () => Open(record);
    }

    /// <summary>
    /// The id goes to two places: userRecordId serves this page's downloads, and recordId tells the
    /// replay which folder to play. recordDto is what OnCreate reopens afterwards.
    /// </summary>
    private void Open(UserRealRecordDto record)
    {
        view.carRecordTiShiObj.Show(record);
        userRecordId = record.UserRealRecordId;
        getUserRealRecord.recordId = record.UserRealRecordId;
        getUserRealRecord.modelName = record.Model;
        Socket.instance.recordDto = record;
    }

    /// <summary>
    /// The rate arrives as text and is shown as it came, while the ring parses it: "72" fills 0.72
    /// of the ring.
    /// </summary>
    private void GetPredictedPassRate(string rate)
    {
        view.passingRateText.Text = $"预测通过率{Markup.Colored(rate, Theme.Accent)}%";
        view.passingRateRing.Show(rate);
    }
}
