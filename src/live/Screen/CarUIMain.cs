namespace Chenglan.Live;

/// <summary>The screen over a live car, in the live scene and as the car view of the ground view.</summary>
public sealed class CarUIMain : Component, ILiveScreen
{
    private readonly LiveLayout view = new();
    private readonly Audience audience;
    private readonly TrainingSeat seat;
    private readonly TrainingResult result;
    private readonly RuleEvaluation judge;
    private readonly Chat chat;

    // Outside the screen's canvas, which is still switched off when a join fails.
    private readonly TipDialog groundModeTishiObj = new();

    // The car would not have the user back after a lost connection: the way out leads to where the user came in.
    private readonly TipDialog rejoinRefused = new();

    public CarUIMain()
    {
        audience = new(view);
        seat = new(view);
        result = new(view);
        judge = new(view.judge);
        chat = new(view.comments);
    }

    /// <summary>In the home scene it starts disabled, for the ground view to enable.</summary>
    public Canvas canvas => view;

    public Button backButton => view.backButton;

    public Node loadObj => view.loadObj;

    public Node projectTypeObj => view.header.projectTypeText;

    private static bool IsLiveScene => Scene.Name == SceneNames.Play;

    private OneRequest Leaving => field ??= new(this, Routes.LeaveLiveRoom);

    public static void RequestExitLiveRoom() => ChosenCar.Ask(Routes.LeaveLiveRoom);

    public static void SendNumberPlate() => Socket.Send(Routes.GetNumberplate, Socket.DeviceId);

    public void SendProjectLine() => ChosenCar.Ask(Routes.GetTrainingRouteMaps);

    /// <summary>Forgets the car watched before, if any, and asks how things stand in this one's room.</summary>
    public void OpenRoom()
    {
        chat.ClearScrollRecr();
        judge.ClearScrollRecr();
        view.judge.projectNameObj.Active = false;
        seat.SendTraining();
        audience.Join();
        InitializedData();
    }

    public void GroundModeJoinLiveRoomResult(long status) =>
        groundModeTishiObj.Show(EntryNotices.InGroundView(status) ?? groundModeTishiObj.Message.Text);

    /// <summary>Shows the controls that a drone hides, in order, up to the first that is already shown.</summary>
    public void IsWuRenJiOpen()
    {
        foreach (var element in view.isWuRenJiUi.TakeWhile(element => !element.Active))
            element.Active = true;
    }

    public void IsWuRenJiClose()
    {
        foreach (var element in view.isWuRenJiUi)
            element.Active = false;
    }

    public void ShowGearbox(Socket.CarGearType gearbox) => view.instruments.ShowGearbox(gearbox);

    public void ShowLampsOf(string model) => view.instruments.ShowLampsOf(model);

    public void ShowSignal(PushRhythm rhythm) => view.signalImage.ShowRhythm(rhythm);

    /// <summary>Clears what the car that was left has put on the screen and on the ground, before another is watched.</summary>
    public void ForgetCar()
    {
        judge.ForgetTouches();
        judge.Forget();
        chat.ClearScrollRecr();
        view.carOffLineObj.Active = false;
        view.header.Clear();
        Scene.Find<ProjectLine>()?.HideAll();
    }

    public static void OpenCameraLayerMask() => LetCamerasSee(Layers.All);

    public static void CloseCameraLayerMask() => LetCamerasSee(Layers.UI);

    protected override void OnCreate()
    {
        Socket.instance.lastSceneName = SceneNames.SelectMap;
        view.settingBtn.Active = IsLiveScene;
        view.loadObj.Active = IsLiveScene;
        view.Enabled = IsLiveScene;
        Node.Add(new Node
        {
            view, groundModeTishiObj, rejoinRefused, new LiveInstruments(view), audience, seat, result, judge, chat,
        });
        view.voiceBtn.Add(new AudioSender(view.voiceBtn, view.talking));
        if (IsLiveScene)
        {
            Socket.instance.joinLiveRoomBL = true;
            Node.Add(new AudioReceiver());
            view.settingBtn.Clicked += Node.Attach(new Setting(Setting.LiveFile)).Open;
            this.Handle(Routes.JoinLiveRoom, Rejoined);
            rejoinRefused.Ok.Clicked += Socket.CarLeaveRoom;
        }

        this.HandleNumber(Routes.LeaveLiveRoom, ExitLiveRoom);
        this.HandleText(Routes.CarStatus, DeviceOffline);
        this.HandleText(Routes.GetNumberplate, GetNumberPlate);
        this.Handle(Routes.GetTrainingRouteMaps, GetProjectLine);
        this.HandleRestoredLink(Rejoin);
        // The ground view's way back is at once; the live scene waits for the answer to its leave.
        view.backButton.Clicked += IsLiveScene ? () => Leaving.Send(RequestExitLiveRoom) : RequestExitLiveRoom;
        view.carOffLineBtn.Clicked += Socket.CarLeaveRoom;
        Game.Quitting += RequestExitLiveRoom;
    }

    // The two panels tell the same news and lead the same way, so one is enough.
    protected override void OnLateFrame() => view.carOffLineObj.Enabled = !Socket.instance.carLeaveTrainObj.Active;

    protected override void OnDestroy()
    {
        Game.Quitting -= RequestExitLiveRoom;
        Socket.instance.carLeaveTrainObj.Active = false;
        Socket.instance.joinLiveRoomBL = false;
    }

    private static void DisableCameraRig()
    {
        if (Scene.Find<ReceiveCarData>()?.carsData is { } watched)
            watched.car.GetInTree<CameraRotate>()?.Enabled = false;
    }

    private static void LetCamerasSee(Layers layers)
    {
        foreach (var camera in Scene.All<Camera>())
        {
            if (camera.IsRunning)
                camera.Sees = layers;
        }
    }

    private void Rejoin()
    {
        if (!view.Enabled || Socket.instance.trainingplayBackBL)
            return;
        LiveRoom.SendJoin(Socket.UniqueId);
        seat.SendTraining();
    }

    private void Rejoined(IntoLiveSendModel reply)
    {
        if (EntryNotices.Refused(reply.Status) is { } refusal)
            rejoinRefused.Show(refusal);
    }

    /// <summary>Starts from what the server pushed before this screen was there to hear it.</summary>
    private void InitializedData()
    {
        Socket.DeviceId = Platform.Store.GetString(Socket.deviceId);
        var status = Socket.instance.deviceStatus;
        if (DeviceStatus.Student(status) is { } student)
            view.header.ShowTraining(student);
        else if (status is DeviceStatus.SignedOff or DeviceStatus.Online)
            view.header.ShowIdle(status);
        result.ResumeAfterPlayBack();
        if (IsLiveScene)
            SendNumberPlate();
    }

    /// <param name="value">The viewers that are left, or the outcome of the user's own leaving.</param>
    private void ExitLiveRoom(int value)
    {
        if (Socket.instance.trainingplayBackBL)
            return;
        if (!JoinStatus.IsSettled(value))
            Leaving.Answered();
        if (value > 0)
            audience.LiveRoomPeopleCount($"{value}");
        if (!IsLiveScene && !view.Enabled)
            DisableCameraRig();
        else if (IsLiveScene && JoinStatus.IsSettled(value))
            Game.Scenes.Load(SceneNames.SelectMap);
    }

    private void DeviceOffline(string status)
    {
        Scene.Find<ProjectLine>()?.HideAll();
        if (DeviceStatus.Student(status) is { } student)
        {
            view.header.ShowTraining(student);
            SendProjectLine();
            return;
        }

        if (view.header.ShowIdle(status))
            view.judge.projectNameObj.Active = false;
        if (status == DeviceStatus.SignedOff)
            view.carOffLineObj.Active = true;
        else if (status == DeviceStatus.Vacated)
            view.getDownBtn.Active = false;
    }

    private void GetNumberPlate(string plate) => view.header.numberPlateText.Text = plate;

    private void GetProjectLine(SendTrainRout training)
    {
        view.header.ShowSubject(training.ProjectType);
        Scene.Find<ProjectLine>()?.Show(training.ProjectType switch
        {
            Subject.Two => training.ProjectRouteMapDataIdList,
            Subject.Three => training.ProjectRouteMapDataIdBy3List,
            _ => [],
        });
    }
}
