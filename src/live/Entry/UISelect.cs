namespace Chenglan.Live;

/// <summary>The older way into a live view: a plain list of devices. No menu leads to it.</summary>
public sealed class UISelect : Component
{
    private readonly ListView deviceScroll = new("暂无设备", Icon.Car) { IsLoading = true };
    private readonly ConfirmDialog tishi = new("确定要退出登录吗？");

    public static void RequestJoinLiveRoom(string uniqueId) => LiveRoom.SendJoin(uniqueId);

    /// <summary>Logs out.</summary>
    public static void LoadScene()
    {
        StoredLogin.ForgetToken();
        Game.Scenes.Load(SceneNames.LogOn);
    }

    public void TiShiOpen() => tishi.Active = true;

    public void TiShiClose() => tishi.Active = false;

    protected override void OnCreate()
    {
        var page = new Page("选择设备") { new Card { Width = Length.Fill, Content = [deviceScroll] } };
        Node.Add(new Canvas { page, tishi });
        page.Back.Clicked += TiShiOpen;
        tishi.Cancel.Clicked += TiShiClose;
        tishi.Confirm.Clicked += LoadScene;

        this.Handle(Routes.JoinLiveRoom, JoinLiveRoom);
        Socket.instance.deviceEntitieData.OnDeviceListLoadDone = LoadDeviceData;
        Socket.instance.deviceEntitieData.SendGetDeviceList();
    }

    protected override void OnDestroy() => Socket.instance.deviceEntitieData.OnDeviceListLoadDone = null;

    private static void JoinLiveRoom(IntoLiveSendModel reply)
    {
        if (JoinStatus.IsSettled(reply.Status))
            Game.Scenes.Load(SceneNames.Play);
    }

    private static Label Cell(string name, string text) => new(text) { Name = name, Width = Length.Fill, MaxLines = 1 };

    private void LoadDeviceData()
    {
        deviceScroll.IsLoading = false;
        foreach (var device in Socket.instance.deviceEntitieData.GetDeviceList())
        {
            var item = deviceScroll.Add(new PanelButton
            {
                Name = "设备1",
                Content =
                [
                    Cell("Name", $"设备名称:{device.DeviceName}"),
                    Cell("Id", $"设备ID:{device.UniqueId}"),
                    Cell("Numberplate", $"车牌号码:{device.Numberplate}"),
                    Cell("Area", $"设备地址:{device.Area}"),
                ],
            });
            item.Clicked += () => RequestJoinLiveRoom(device.UniqueId);
        }
    }
}
