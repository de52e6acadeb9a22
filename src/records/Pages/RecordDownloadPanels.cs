/*
 * Holds the buttons and dialogs for downloading and replaying a record, while RecordPage starts
 * the work and decides which outcome to show. The reload dialog is opened here by recordDataBtn,
 * and a download begins once recordDataLoadBtn is clicked in it. Outcomes come back through
 * ShowDownloaded, ShowEmpty or a dialog that RecordPage activates.
 */
namespace Chenglan.Records;

/// <summary>The two buttons of a record's sheet, and the dialogs that they lead to.</summary>
public sealed class RecordDownloadPanels : Node
{
    public readonly TintedButton recordDataBtn = new("回放数据", Icon.Download);
    public readonly PrimaryButton playBackBtn = new("观看回放", Icon.Play);

    public readonly PrimaryButton recordDataLoadBtn = new("重新下载", Icon.Refresh);
    /// <summary>
    /// The result note inside the reload dialog, hidden until there is a result; clicking it closes
    /// the dialog.
    /// </summary>
    public readonly PanelButton recordDataLoadDoneBtn = new() { Active = false };

    /// <summary>
    /// Its Active flag also carries state: RecordPage drops an outcome that arrives once this
    /// dialog has been closed.
    /// </summary>
    public readonly Dialog dataLoadObj;
    public readonly TintedButton cancelBtn = new("取消");
    public readonly TipDialog diskRefusal = new("回放数据无法保存，请检查存储空间。");
    public readonly ConfirmDialog downloadStalled = new("回放数据下载超时，请检查网络后重试。", confirm: "重试");

    // Offers to download the record again.
    private readonly Dialog recordDataLoadObj;
    private readonly TipDialog recordDataNull = new("这条记录没有回放数据。");
    private readonly Label recordDataLoadDoneText = new(style: Theme.Strong);
    private readonly IconButton closeDataBtn = new(Icon.Close);

    public RecordDownloadPanels()
    {
        recordDataLoadDoneBtn.Add(recordDataLoadDoneText);
        recordDataLoadObj = Add(new Dialog("回放数据")
        {
            CloseButton = closeDataBtn,
            Content = [new Label("回放不完整或无法播放时，可以重新下载这条记录。", Theme.Note), recordDataLoadDoneBtn],
            Buttons = [recordDataLoadBtn],
        });
        // Escape is tied to the cancel button, so leaving by key also runs the cancel handler that
        // RecordPage attaches.
        dataLoadObj = Add(new Dialog("请稍候", width: 340)
        {
            Content = [new LoadingState("正在下载回放数据…") { Height = Length.Fit, Padding = Theme.Gap }],
            Buttons = [cancelBtn],
            EscapeButton = cancelBtn,
        });
        Add([recordDataNull, diskRefusal, downloadStalled]);
        // Hides the note of an earlier download, which would otherwise seem to describe the record
        // now open.
        recordDataBtn.Clicked += () =>
        {
            recordDataLoadObj.Active = true;
            recordDataLoadDoneBtn.Active = false;
        };
        recordDataLoadDoneBtn.Clicked += () => recordDataLoadObj.Active = false;
    }

    public void ShowDownloaded() => ShowNote("数据加载完成", Tone.Good);

    /// <summary>
    /// With the reload dialog open the news goes into its note. A replay started from the sheet has
    /// no such dialog, so a separate tip appears instead.
    /// </summary>
    public void ShowEmpty()
    {
        if (recordDataLoadObj.Active)
            ShowNote("实训记录数据为空", Tone.Warning);
        else
            recordDataNull.Active = true;
    }

    /// <summary>
    /// Sets text and colours before showing the note. After a download for a replay the reload
    /// dialog may be closed; the note then stays unseen, and is hidden again when the dialog next
    /// opens.
    /// </summary>
    private void ShowNote(string text, Tone tone)
    {
        recordDataLoadDoneText.Text = text;
        recordDataLoadDoneText.Color = tone.Text;
        recordDataLoadDoneBtn.Background = tone.Fill;
        recordDataLoadDoneBtn.Active = true;
    }
}
