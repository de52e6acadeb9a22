namespace Chenglan.Live;

/// <summary>The older way into a live view: a plain list of the on-board devices, reached from the fleet page.</summary>
public sealed class UISelect : Component
{
    private readonly UISelectLayout view = new();

    // The device last clicked: the server's answer is for it, whichever click it follows.
    private DeviceEntity? joining;

    public static Node CreateScene() => new(SceneNames.SelectDevice) { new UISelect() };

    public static void RequestJoinLiveRoom(string uniqueId) => LiveRoom.SendJoin(uniqueId);

    /// <summary>Logs out.</summary>
    public static void LoadScene() => StoredLogin.LogOut();

    public void TiShiOpen() => view.tishi.Active = true;

    public void TiShiClose() => view.tishi.Active = false;

    protected override void OnCreate()
    {
        Node.Add(view);

        // The fleet page, which led here, opens again.
        view.page.Back.Clicked += () => Game.Scenes.Load(SceneNames.SelectMap);
        view.exitBtn.Clicked += TiShiOpen;
        view.no.Clicked += TiShiClose;
        view.yes.Clicked += LoadScene;

        this.Handle(Routes.JoinLiveRoom, JoinLiveRoom);
        this.HandleLostLink(() => joining = null);
        this.AskAgainIfLost(view.deviceScroll, RequestDevices);
        RequestDevices();
    }

    protected override void OnDestroy() => Socket.instance.deviceEntitieData.OnDeviceListLoadDone = null;

    private void RequestDevices()
    {
        view.deviceScroll.IsLoading = true;
        Socket.instance.deviceEntitieData.OnDeviceListLoadDone = LoadDeviceData;
        Socket.instance.deviceEntitieData.SendGetDeviceList();
    }

    private void LoadDeviceData() => view.deviceScroll.Show(Socket.instance.deviceEntitieData.GetDeviceList().Select(device =>
    {
        var item = UISelectLayout.device(device);
        item.Clicked += () =>
        {
            joining = device;
            RequestJoinLiveRoom(device.UniqueId);
        };
        return item;
    }));

    private void JoinLiveRoom(IntoLiveSendModel reply)
    {
        if (joining is not { } device)
            return;

        if (JoinStatus.IsSettled(reply.Status))
        {
            // The live view watches the car that it finds chosen.
            ChosenCar.Choose(device);
            Game.Scenes.Load(SceneNames.Play);
        }
        else if (EntryNotices.Refused(reply.Status) is { } text)
        {
            view.refusal.Show(text);
        }
    }
}
