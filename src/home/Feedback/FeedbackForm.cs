using Google.Protobuf;

namespace Chenglan.Home;

/// <summary>Sends the user's feedback, if the day's allowance is not used up. The form is kept until it is accepted.</summary>
internal sealed class FeedbackForm(FeedbackLayout ui) : Component
{
    public const int MaxLength = 300;

    private const int Accepted = 0, Refused = -1;

    private readonly PhotoPicker photoPicker = new(ui);

    private static GetFeedback feedback => Socket.instance.feedback;

    protected override void OnCreate()
    {
        Node.Add(photoPicker);
        ui.opinionDescription.Changed += OpinionDescription;
        ui.submitFeedBackBtn.Clicked += FeedBackCount;
        OpinionDescription("");

        // The answer went with the connection: the user may send the form again.
        this.HandleRestoredLink(() => ui.ShowSending(false));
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
        feedback.OnFeedbackCountLoadDone = SubmitFeedBack;
        feedback.SendGetFeedbackCount();
    }

    private void SubmitFeedBack(int allowance)
    {
        if (allowance == Refused)
            Answer("您今天的反馈次数已超过3次，无法再提交");
        else if (ui.opinionDescription.Text == "")
            Answer("请填写意见描述");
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
    }

    private ByteString JpegIn(int slot) => ByteString.CopyFrom(photoPicker.Photos.ElementAtOrDefault(slot)?.Jpeg ?? []);

    private void SubmitFeedBackResult(int status)
    {
        ui.ShowSending(false);
        if (status == Refused)
        {
            ui.feedbackTiShiObj.Show("提交反馈失败");
        }
        else if (status == Accepted)
        {
            ui.feedbackTiShiObj.Show("提交反馈成功");
            ui.opinionDescription.Text = "";
            photoPicker.SubmitFeedback();
        }
    }

    /// <summary>Ends a try that sent nothing.</summary>
    private void Answer(string tip)
    {
        ui.ShowSending(false);
        ui.feedbackTiShiObj.Show(tip);
    }
}
