namespace Chenglan.Live;

/// <summary>The older way into a live view: a plain list of the on-board devices, reached from the fleet page.</summary>
public sealed class UISelect : Component
{
    private readonly ListView deviceScroll = new("暂无设备", Icon.Car) { IsLoading = true };
    private readonly TintedButton exitBtn = new("退出登录", Icon.Logout) { Tone = Tone.Bad };
    private readonly ConfirmDialog tishi = new("确定要退出当前账号吗？下次进入需要重新登录。", confirm: "退出");
    private readonly TipDialog refusal = new();

    // The devices clicked, in the order in which the server answers.
    private readonly Queue<DeviceEntity> joining = new();

    public static Node CreateScene() => new(SceneNames.SelectDevice) { new UISelect() };

    public static void RequestJoinLiveRoom(string uniqueId) => LiveRoom.SendJoin(uniqueId);

    /// <summary>Logs out.</summary>
    public static void LoadScene() => StoredLogin.LogOut();

    public void TiShiOpen() => tishi.Active = true;

    public void TiShiClose() => tishi.Active = false;

    protected override void OnCreate()
    {
        var page = new Page("设备列表")
        {
            Actions = [exitBtn],
            Content = [new Card { Width = Length.Fill, Content = [deviceScroll] }],
        };
        Node.Add(new Canvas { page, tishi, refusal });

        // The fleet page, which led here, opens again.
        page.Back.Clicked += () => Game.Scenes.Load(SceneNames.SelectMap);
        exitBtn.Clicked += TiShiOpen;
        tishi.Cancel.Clicked += TiShiClose;
        tishi.Confirm.Clicked += LoadScene;

        this.Handle(Routes.JoinLiveRoom, JoinLiveRoom);
        this.AskAgainIfLost(deviceScroll, RequestDevices);
        RequestDevices();
    }

    protected override void OnDestroy() => Socket.instance.deviceEntitieData.OnDeviceListLoadDone = null;

    private static Label Cell(string name, string text, TextStyle style) =>
        new(text, style) { Name = name, Width = Length.Fill, MaxLines = 1 };

    private void RequestDevices()
    {
        deviceScroll.IsLoading = true;
        Socket.instance.deviceEntitieData.OnDeviceListLoadDone = LoadDeviceData;
        Socket.instance.deviceEntitieData.SendGetDeviceList();
    }

    private void LoadDeviceData() => deviceScroll.Show(Socket.instance.deviceEntitieData.GetDeviceList().Select(device =>
    {
        var item = new PanelButton
        {
            Name = "设备1",
            Height = 64,
            Content =
            [
                new Stack
                {
                    Width = 40, Height = 40, Radius = Theme.ControlRadius, Align = Align.Center, Background = Theme.Tint,
                    Content = [new IconView(Icon.Car) { Color = Theme.AccentDeep }],
                },
                new Column(gap: 2)
                {
                    Width = Length.Fill,
                    Content =
                    [
                        Cell("Name", $"设备名称:{device.DeviceName}", Theme.Subheading),
                        new Row(Theme.Margin)
                        {
                            Cell("Id", $"设备ID:{device.UniqueId}", Theme.Caption),
                            Cell("Numberplate", $"车牌号码:{device.Numberplate}", Theme.Caption),
                            Cell("Area", $"设备地址:{device.Area}", Theme.Caption),
                        },
                    ],
                },
                IconView.Chevron(),
            ],
        };
        item.Clicked += () =>
        {
            joining.Enqueue(device);
            RequestJoinLiveRoom(device.UniqueId);
        };
        return item;
    }));

    private void JoinLiveRoom(IntoLiveSendModel reply)
    {
        if (!joining.TryDequeue(out var device))
            return;

        if (JoinStatus.IsSettled(reply.Status))
        {
            // The live view watches the car that it finds chosen.
            ChosenCar.Choose(device);
            Game.Scenes.Load(SceneNames.Play);
        }
        else if (EntryNotices.Refused(reply.Status) is { } text)
        {
            refusal.Show(text);
        }
    }
}
