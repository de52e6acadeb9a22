/*
 * Sends the version request on creation unless a prompt date is already stored for today, and
 * handles one reply. A reply below the threshold only stores the date; any other fills and shows
 * the dialog. The reply's forced flag is kept in updateReminder, which later decides whether the
 * dialog may close.
 */
namespace Chenglan.Home;

/// <summary>Asks once a day for the newest version of the app, and tells the user if it is newer than this one.</summary>
public sealed class CheckUpdates : Component
{
    private const int FirstNewerVersionId = 18;

    private readonly UpdateDialog upDateObj = new();
    private readonly UpdateReminder updateReminder = new();

    protected override void OnCreate()
    {
        Node.Add(upDateObj);
        upDateObj.updateBtn.Clicked += OpenStore;
        upDateObj.quitBtn.Clicked += QuitApp;
        this.Handle(Routes.GetAppVersion, GetCheckUpdateData);
        if (UpdateReminder.ShouldPromptToday())
            SendCheckUpdate();
    }

    private static void SendCheckUpdate() => Socket.Send(Routes.GetAppVersion);

    private static void QuitApp() => Platform.Device.Quit();

    private void GetCheckUpdateData(AppVersion newest)
    {
        HandleMgr.removeHandler(Routes.GetAppVersion);
        updateReminder.isUpdateMust = newest.IsUpdateMust;
        // The id is tested before the forced flag counts: id 17 stores today's date and shows
        // nothing, while id 18 goes on to the dialog.
        if (newest.AppVersionId < FirstNewerVersionId)
        {
            UpdateReminder.SaveLastPromptDate();
            return;
        }

        if (newest.Version != "")
            upDateObj.upDateVersionText.Text = newest.Version;
        if (newest.Text != "")
            upDateObj.upDateNeiRongText.Text = newest.Text.Replace(@"\n", "\n");
        upDateObj.Show(updateReminder.IsForced);
    }

    private void OpenStore()
    {
        var opened = updateReminder.ShowDailyPrompt(upDateObj.storeLink);
        // Only an optional update whose store page opened hides the dialog; after a failed opening
        // it stays up, so the user can try again.
        upDateObj.Active = !opened || updateReminder.IsForced;
    }
}
