namespace Chenglan.Records;

/// <summary>Joins a ground's live room, shows all its cars from above, and takes it all down on leaving.</summary>
internal sealed class GroundView : Component, IGroundView
{
    // A ground none of whose cars is sending never gets laid, and one that cannot be had stays a plain plane.
    private const float LongestWait = 10;

    // Seconds for which the cover stays over a ground that stands, in case more of it is on its way.
    private const float LoadingTime = 1.5f;

    private readonly GroundViewLayout view = new();
    private readonly CameraMap cameraMap = new();
    private readonly ReceiveCarData receiveCarData = new();
    private readonly CarUIMain carUIMain = new();
    private readonly GroundCarMarks marks;
    private readonly GroundModeCanvas groundModeCanvas;
    private readonly GroundCarList carList;
    private Node? trainingGroundModel;
    private Routine? waiting;

    // Whether the ground's room was asked to be left since it was last joined; the scene's end then need not ask again.
    private bool left;

    public GroundView()
    {
        groundModeCanvas = new(view, cameraMap, receiveCarData, carUIMain);
        carList = new(view, receiveCarData);
        marks = groundCarObj.Attach(new GroundCarMarks(view.marks, cameraMap.Camera));
        groundCarObj.Add([view, cameraMap, new Node(nameof(ReceiveCarData)) { receiveCarData }, new Node { carUIMain }]);
        groundCarObj.Add(new GroundCarStatusCount(receiveCarData, ShowPushedCounts));
    }

    public event Action? Opened, Closed;

    /// <summary>All of the view; active exactly while it is open.</summary>
    public Node groundCarObj { get; } = new() { Active = false };

    /// <summary>The ground that is open, or would be.</summary>
    public TrainGroundCar? Ground { get; set; }

    public bool IsOpen => groundCarObj.Active;

    public int ListedCars => carList.Count;

    private static GetTrainGroundCarList trainGroundCarList => Socket.instance.trainGroundCarList;

    private OneRequest Joining => field ??= new(this, Routes.JoinGroundView);

    private OneRequest Leaving => field ??= new(this, Routes.LeaveGroundView);

    private string trainId => $"{Ground?.TrainingGroundId}";

    /// <summary>Asks to join the ground's room, unless the answer to the last join is still awaited.</summary>
    public void JoinLiveRoom() => Joining.Send(SendJoin);

    /// <summary>Frames the ground as it grows, under the cover until it stands or can no longer be waited for.</summary>
    public void ShowGround(Node ground, float mapHigh)
    {
        trainingGroundModel = ground;
        cameraMap.moveCamera.minSize = mapHigh + MoveCamera.Clearance;
        cameraMap.SetCameraRange(ground);
        if (view.IsGroundShown)
            return;

        view.ShowWaiting();
        waiting?.Stop();
        waiting = After(receiveCarData is { map1Generated: true, IsPlacing: false } ? LoadingTime : LongestWait, view.ShowGround);
    }

    public void Mark(CarsData car, string numberplate)
    {
        car.Node.Add(new GroundCar(car, marks.Add(car.Node, numberplate), groundModeCanvas));
        carList.Filter(car);
    }

    public void CanvasChangeUi()
    {
        if (groundModeCanvas.CheckTrainModeIsEnabled())
            carUIMain.backButton.Click();
    }

    protected override void OnCreate()
    {
        Node.Add(groundCarObj);
        this.Handle(Routes.JoinGroundView, GetJoinLiveRoomData);
        this.HandleText(Routes.LeaveGroundView, GetExitLiveRoomData);
        this.HandleText(Routes.GroundViewNews, GetGroundLiveRoomPeopleCount);
        this.HandleRestoredLink(Rejoin);
        this.AskAgainIfLost(view.groundCarScrollRect, GetTrainGroundCarProto);
        receiveCarData.action1 = GetTrainGroundCarProto;
        receiveCarData.groundCarScroollBtn = carList.GroundCarListDataClear;
        view.backButton.Clicked += () => Leaving.Send(ExitLiveRoom);
        view.resetCamera.Clicked += () => cameraMap.SetCameraRange(trainingGroundModel);
        carUIMain.backButton.Clicked += groundModeCanvas.CanvasChangeUi;
        carUIMain.backButton.Clicked += carList.ApplyFilter;
    }

    protected override void OnDestroy()
    {
        trainGroundCarList.OnTrainGroundCarLoadDone = null;
        if (Ground is not null && !left)
            ExitLiveRoom();
    }

    private static void GetGroundLiveRoomPeopleCount(string count) => Log.Info($"The ground has {count} viewers");

    private void ShowPushedCounts(CarCounts counts) =>
        ShowCounts(counts, receiveCarData.dataProtoList?.DataProtoList.Select(car => (car.Sender, car.WorkStatus)) ?? []);

    // The filters beside the counts go by the same statuses.
    private void ShowCounts(CarCounts counts, IEnumerable<(string, int)> statuses)
    {
        view.ShowCounts(counts);
        carList.ShowStatuses(statuses);
    }

    private void Rejoin()
    {
        if (IsOpen)
            SendJoin();
    }

    private void SendJoin()
    {
        left = false;
        Platform.Store.Set(Socket.lastTrainId, trainId);
        Socket.Send(Routes.JoinGroundView, trainId);
    }

    private void ExitLiveRoom()
    {
        left = true;
        Socket.Send(Routes.LeaveGroundView, trainId);
    }

    private void GetJoinLiveRoomData(IntoLiveSendModel reply)
    {
        Joining.Answered();
        if (IsOpen || Ground is null || !JoinStatus.IsJoined(reply.Status))
            return;

        view.groundName_.Text = Ground.TrainingGroundName;
        ShowCounts(CarCounts.Of(Ground), Ground.CarManagerList.Select(car => ($"{car.DeviceId}", car.WorkStatus)));
        carList.Reset();
        view.ShowWaiting();
        waiting = After(LongestWait, view.ShowSilence);
        groundCarObj.Active = true;
        Opened?.Invoke();

        receiveCarData.groundViewCar = true;
        GetTrainGroundCarProto();
        receiveCarData.AddHandler();
    }

    private void GetTrainGroundCarProto()
    {
        trainGroundCarList.OnTrainGroundCarLoadDone = GetCarManagerList;
        trainGroundCarList.SendGetTrainGroundCarProto(trainId);
    }

    private void GetCarManagerList() => carList.Show(trainGroundCarList.trainGroundCar?.CarManagerList ?? []);

    private void GetExitLiveRoomData(string reply)
    {
        Leaving.Answered();
        if (!IsOpen || !int.TryParse(reply, out var status) || !JoinStatus.IsSettled(status))
            return;

        waiting?.Stop();
        groundModeCanvas.CanvasChangeUi();
        receiveCarData.CarExitLiveRoom();
        groundCarObj.Active = false;
        receiveCarData.groundViewCar = false;
        Socket.instance.joinLiveRoomBL = false;
        trainingGroundModel?.Destroy();
        trainingGroundModel = null;
        Scene.Find(GroundParts.DefaultPlane)?.Destroy();
        carList.Reset();
        Closed?.Invoke();
    }
}
