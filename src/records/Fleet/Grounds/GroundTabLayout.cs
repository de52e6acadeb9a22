namespace Chenglan.Records;

/// <summary>The tab of grounds: the list on the left, the chosen ground's map and counts on the right.</summary>
internal sealed class GroundTabLayout : Row
{
    public readonly SearchField groundSearch = new("搜索场地");
    public readonly ListView grounds = new("暂无场地", Icon.Map);
    public readonly Card groundBasicInformation;
    public readonly Label groundName = new(style: Theme.Title) { MaxLines = 1 };
    public readonly Picture mapImage = new() { Width = Length.Fill, Height = Length.Fill, Radius = Theme.ControlRadius };
    public readonly PrimaryButton groundViewBtn = new("观看场地");

    public readonly EmptyCard noLive = new("您名下还没有训练场地", Icon.Map) { Active = false };
    public readonly EmptyCard noneLeft = new("清空搜索，即可看到全部场地", Icon.Search) { Active = false };

    private readonly Fact allCarCount = new("全部车辆"), onLineCarCount = new("在线车辆"), trainingCarCount = new("实训车辆");

    public GroundTabLayout() : base(Theme.Margin)
    {
        Active = false;
        Width = Length.Fill;
        Height = Length.Fill;
        Align = Align.Stretch;
        var defaultMapImage = new EmptyState("暂无场地图片", Icon.Map)
        {
            Name = "默认地图",
            Background = Theme.Page,
            Radius = Theme.ControlRadius,
        };
        Content =
        [
            new Card { Width = Theme.ListWidth, Content = [groundSearch, grounds] },
            groundBasicInformation = new Card(gap: 16)
            {
                Active = false, Width = Length.Fill,
                Content =
                [
                    groundName,
                    new Stack { Height = Length.Fill, Content = [defaultMapImage, mapImage] },
                    new Row(gap: 64) { allCarCount, onLineCarCount, trainingCarCount, new Spacer(), groundViewBtn },
                ],
            },
            noLive,
            noneLeft,
        ];
    }

    public void ShowCounts(CarCounts counts)
    {
        allCarCount.Text = $"{counts.All}";
        onLineCarCount.Text = $"{counts.Online}";
        trainingCarCount.Text = $"{counts.Training}";
    }
}
