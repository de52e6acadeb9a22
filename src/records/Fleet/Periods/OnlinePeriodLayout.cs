namespace Chenglan.Records;

/// <summary>One online period: its figures, over its trainees and its viewers.</summary>
internal sealed class OnlinePeriodLayout : Card
{
    public readonly Label tRCarNumber = new(style: Theme.Title) { MaxLines = 1 };
    public readonly Label startTimeText = new(style: Theme.Note), endTimeText = new(style: Theme.Note);
    public readonly Badge totalTimeText = new(tone: Tone.Accent), peopleCountText = new(tone: Tone.Accent);
    public readonly Label viewPeopleCountText = new(style: Theme.Caption);
    public readonly ListView trainees = new("没有学员练车", Icon.Wheel), viewers = new("没有人观看", Icon.Users);
    public readonly TrainingRecordDetailData trainingRecordTiShiObj = new();

    public OnlinePeriodLayout() : base(gap: 16)
    {
        Width = Length.Fill;
        Content =
        [
            new Column(gap: 4)
            {
                new Row(Theme.Gap) { tRCarNumber, totalTimeText, peopleCountText },
                new Row(Theme.SmallGap) { startTimeText, new Label("至", Theme.Note), endTimeText },
            },
            new Divider(),
            new Row(Theme.Margin)
            {
                Height = Length.Fill, Align = Align.Stretch,
                Content =
                [
                    new Column(Theme.Gap) { Width = Length.Fill, Content = [new Label("实训记录", Theme.Subheading), trainees] },
                    new Column(Theme.Gap)
                    {
                        Width = 260,
                        Content = [new Row(Theme.SmallGap) { new Label("观看人员", Theme.Subheading), viewPeopleCountText }, viewers],
                    },
                ],
            },
            trainingRecordTiShiObj,
        ];
    }
}
