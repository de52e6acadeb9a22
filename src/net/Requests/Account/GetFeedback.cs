/*
 * Sends the user's feedback and the query about its quota, and hands each numeric reply to the
 * callback set for it. A screen fills the pending message in place, then sends it; the verdict on
 * it ends that message's use.
 */
namespace Chenglan.Net;

/// <summary>The user's feedback, and the day's quota of it.</summary>
public sealed class GetFeedback : RequestClient
{
    public FeedBackByApp feedBackByApp = new();
    public Action<int>? OnFeedbackCountLoadDone;
    public Action<int>? OnFeedbackDataLoadDone;

    public void SendGetFeedbackCount() => Socket.Send(Routes.CheckFeedbackQuota);
    public void SendGetFeedback() => Socket.Send(Routes.SubmitFeedback, feedBackByApp);

    /// <summary>The pending feedback, for the screen to fill.</summary>
    public FeedBackByApp GetFeedBackByApp() => feedBackByApp;

    internal override void Register(Component owner)
    {
        owner.HandleNumber(Routes.CheckFeedbackQuota, count => OneShot.Run(ref OnFeedbackCountLoadDone, count));
        owner.HandleNumber(Routes.SubmitFeedback, ReceiveVerdict);
    }

    private void ReceiveVerdict(int status)
    {
        // With no callback set, the verdict is dropped and the pending message stays as filled.
        if (OnFeedbackDataLoadDone is null)
            return;

        OneShot.Run(ref OnFeedbackDataLoadDone, status);
        // Replaced after the callback, which can thus still read what was sent, and whatever the
        // status. A screen must fetch the message anew before filling in another.
        feedBackByApp = new();
    }
}
