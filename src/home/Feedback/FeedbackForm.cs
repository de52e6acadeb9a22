using Google.Protobuf;

namespace Chenglan.Home;

/// <summary>Sends the user's feedback, if the day's allowance is not used up. The form is kept until it is accepted.</summary>
internal sealed class FeedbackForm(FeedbackLayout ui) : Component
{
    public const int MaxLength = 300;

    private const int Accepted = 0, Refused = -1;

    /// <summary>Seconds that each request of a try may go unanswered on a live link, before the try is given up.</summary>
    private const double Patience = 15;

    private readonly PhotoPicker photoPicker = new(ui);
    private Routine? picturesWait, answerWait;

    private static GetFeedback feedback => Socket.instance.feedback;

    protected override void OnCreate()
    {
        Node.Add(photoPicker);
        ui.opinionDescription.Changed += OpinionDescription;
        ui.submitFeedBackBtn.Clicked += FeedBackCount;
        OpinionDescription("");

        // The answer went with the connection: the user may send the form again.
        this.HandleRestoredLink(() => EndTry());
    }

    protected override void OnDestroy()
    {
        feedback.OnFeedbackCountLoadDone = null;
        feedback.OnFeedbackDataLoadDone = null;
    }

    private void OpinionDescription(string text) => ui.opinionDescriptionTextCount.Text = $"{text.Length}/{MaxLength}";

    private void FeedBackCount()
    {
        ui.ShowSending(true);
        picturesWait = Run(AskOnceLoaded());
    }

    // A feedback goes with every picture in its slots, so those still being read are waited for.
    private IEnumerable<Wait> AskOnceLoaded()
    {
        yield return Wait.Until(() => !photoPicker.IsLoading);
        feedback.OnFeedbackCountLoadDone = SubmitFeedBack;
        feedback.SendGetFeedbackCount();
        AwaitAnswer();
    }

    private void AwaitAnswer()
    {
        answerWait?.Stop();
        answerWait = After(Patience, NoAnswer);
    }

    // The answer may never come, as when the school sent an error in its place. One that comes later finds nobody waiting.
    private void NoAnswer()
    {
        feedback.OnFeedbackCountLoadDone = null;
        feedback.OnFeedbackDataLoadDone = null;
        EndTry("学校没有回应，请稍后再试");
    }

    private void SubmitFeedBack(int allowance)
    {
        if (allowance == Refused)
            EndTry("您今天的反馈次数已超过3次，无法再提交");
        else if (ui.opinionDescription.Text == "")
            EndTry("请填写意见描述");
        else
            Send(feedback.GetFeedBackByApp());
    }

    // Every field is set, because a feedback that got no answer has left its pictures in the message.
    private void Send(FeedBackByApp message)
    {
        message.Text = ui.opinionDescription.Text;
        message.Pic1 = JpegIn(0);
        message.Pic2 = JpegIn(1);
        message.Pic3 = JpegIn(2);
        message.Pic4 = JpegIn(3);
        message.Pic5 = JpegIn(4);
        message.Pic6 = JpegIn(5);
        feedback.OnFeedbackDataLoadDone = SubmitFeedBackResult;
        feedback.SendGetFeedback();
        AwaitAnswer();
    }

    private ByteString JpegIn(int slot) => ByteString.CopyFrom(photoPicker.Photos.ElementAtOrDefault(slot)?.Jpeg ?? []);

    private void SubmitFeedBackResult(int status)
    {
        if (status == Refused)
        {
            EndTry("提交反馈失败");
        }
        else if (status == Accepted)
        {
            EndTry("提交反馈成功");
            ui.opinionDescription.Text = "";
            photoPicker.SubmitFeedback();
        }
        else
        {
            EndTry();
        }
    }

    /// <summary>Frees the button for another try, and says how this one ended.</summary>
    private void EndTry(string? tip = null)
    {
        picturesWait?.Stop();
        answerWait?.Stop();
        ui.ShowSending(false);
        if (tip is not null)
            ui.feedbackTiShiObj.Show(tip);
    }
}
