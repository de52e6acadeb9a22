/*
 * Lays out the feedback form and holds its controls, without deciding anything about sending.
 * FeedbackForm listens to the text area and the button and reports results in the dialog, while
 * PhotoPicker fills the slots, the picture count and the carousel. Both work on this one instance
 * through its public fields.
 */
namespace Chenglan.Home;

/// <summary>The feedback form, with its description and picture slots, beside a larger view of the pictures.</summary>
internal sealed class FeedbackLayout : Row
{
    private const string SubmitText = "提交反馈";

    public readonly TextArea opinionDescription = new("请描述您遇到的问题，或写下您的建议")
    {
        Height = Length.Fill,
        MaxLength = FeedbackForm.MaxLength,
    };

    public readonly Label opinionDescriptionTextCount = new(style: Theme.Caption), imageCountText = new(style: Theme.Caption);
    /// <summary>
    /// One slot for each picture allowed, so 6. A slot's place in this array is the index
    /// PhotoPicker uses for its photos, so the order must match the order on screen.
    /// </summary>
    public readonly PhotoSlot[] imageDisplays = [.. Enumerable.Range(0, PhotoPicker.maxImages).Select(_ => new PhotoSlot())];
    public readonly PhotoCarousel carousel = new();
    public readonly PrimaryButton submitFeedBackBtn = new(SubmitText, Icon.Send);
    public readonly TipDialog feedbackTiShiObj = new();

    public FeedbackLayout() => Content =
    [
        new Card
        {
            Width = Length.Fill,
            Content =
            [
                new Row { new Label("意见描述", Theme.Subheading), new Spacer(), opinionDescriptionTextCount },
                opinionDescription,
                new Row
                {
                    Margin = new Insets(Top: Theme.SmallGap),
                    Content = [new Label("相关图片", Theme.Subheading), new Spacer(), imageCountText],
                },
                new Row(gap: 16) { imageDisplays },
                new Divider { Margin = (0, Theme.SmallGap) },
                new Row { new Label("每天最多可提交 3 次", Theme.Caption), new Spacer(), submitFeedBackBtn },
            ],
        },
        carousel,
        feedbackTiShiObj,
    ];

    /// <summary>Keeps the button from sending the feedback again while the school has not answered.</summary>
    public void ShowSending(bool isSending)
    {
        // FeedbackForm calls this with true before it waits for pictures, and with false whenever
        // a try ends; a path that skipped the second call would leave the button dead.
        submitFeedBackBtn.Interactable = !isSending;
        submitFeedBackBtn.Text = isSending ? "正在提交…" : SubmitText;
    }
}
