namespace Chenglan.Records;

/// <summary>The page of a car's online periods: the list on the left, the opened period on the right.</summary>
internal sealed class OnlineRecordsLayout : Subpage
{
    public readonly Label carNumberText = new(style: Theme.Heading) { MaxLines = 1 };
    public readonly DateField startTime = new("开始日期") { Width = Length.Fill }, endTime = new("结束日期") { Width = Length.Fill };
    public readonly ListView periods = new("暂无练车记录", Icon.Calendar);
    public readonly OnlinePeriodLayout trainingRecordDataObj = new() { Active = false };

    public readonly EmptyCard nothingOpened = new("选择一条记录，查看练车的学员和观看的人", Icon.Record);

    public OnlineRecordsLayout() : base("练车记录")
    {
        Content =
        [
            new Card
            {
                Width = Theme.ListWidth,
                Content = [carNumberText, new Row(Theme.SmallGap) { startTime, new Label("至", Theme.Caption), endTime }, periods],
            },
            trainingRecordDataObj,
            nothingOpened,
        ];
    }
}
