namespace Chenglan.Live;

/// <summary>The online list's elements: the cars on the left, the chosen one on the right.</summary>
internal sealed class OnlineTrainingLayout : Subpage
{
    public readonly CarListCard cars = new("暂无在线车辆");
    public readonly CarPreview model = new();
    public readonly CarDetailsCard basicInformation;
    public readonly PrimaryButton viewBtn = new("观看直播", Icon.Play) { Interactable = false };
    public readonly TintedButton updateBtn = new("刷新", Icon.Refresh);

    public readonly EmptyCard noLive = new("车辆上线后，可以在这里观看实训直播", Icon.Video) { Active = false };

    public OnlineTrainingLayout() : base("在线实训")
    {
        Actions = [updateBtn];
        Content = [cars, basicInformation = new CarDetailsCard(model, viewBtn) { Active = false }, noLive];
    }
}
