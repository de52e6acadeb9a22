/*
 * Runs one practice, from the joined room to its result. OnCreate builds the screen, wires the
 * buttons and asks for the exam items; OnFrame later lifts the loading cover, and only then does
 * Uncover register the handlers for results, leaving and restarting. The end and again buttons
 * send through OneRequest, and the server's answers come back to ExitCarTraining and
 * GetAgainResult. OnDestroy reports a leave unless againBl or a leave still awaited makes that
 * needless. Pausing sets the global Clock.Scale, so whatever pauses must also see to it that the
 * clock goes on.
 */
namespace Chenglan.Practice;

/// <summary>The screen of a practice room: header, choice of exam item, pause, result and the ways out.</summary>
public sealed class CarTrainingUiMain : Component
{
    private const string Accepted = "0", Refused = "-1";
    private const float LoadingTime = 1.5f;

    private readonly RoomLayout view = new(Socket.instance.gearType);
    private readonly Setting setting = new(Setting.RoomFile);
    private readonly GetCarTrainingProjectData getCarTrainingProjectData = Socket.instance.carTrainingProjectData;
    private readonly SimulateRoomDto room = Socket.instance.simulateRoomDtoList.GetSimulateRoomDto();

    // The practice has been ended already, or is starting over.
    private bool againBl;
    private double accumulatedTime;

    private CarTrainingReceiveData carTrainingReceiveData => field ??= Scene.Require<CarTrainingReceiveData>();

    /// <summary>
    /// Kept apart from the lazy Ending, so that OnDestroy can ask whether a leave is awaited
    /// without creating a request.
    /// </summary>
    private OneRequest? ending;

    private OneRequest Ending => ending ??= new(this, Routes.LeaveRoom);

    private OneRequest StartingOver => field ??= new(this, Routes.RestartPractice);

    public static void SendAgain() => Socket.Send(Routes.RestartPractice);

    public static void PauseGame() => Clock.Scale = 0;

    public static void ContinueGame() => Clock.Scale = 1;

    public static void Quit() => Game.Scenes.Load(SceneNames.SelectMap);

    public static void EndSimulationTraining()
    {
        Socket.Send(Routes.LeaveRoom, "");
        Scene.Find<DataProtoUpLoad>()?.Enabled = false;
    }

    public void Again()
    {
        // Must be set before the scene changes: OnDestroy reads it, and would otherwise send a
        // leave for the room that has just been joined again.
        againBl = true;
        Socket.instance.simulateRoomDtoList.SendJionSimulateRoom(room);
        Globe.Enter(SceneNames.CarTraining);
    }

    public void SetUserRealRecord(UserRealRecordDto record) => view.endObj.ShowPractice(
        record, $"{record.ProjectType}  {room.RoutName}", $"{record.Date}  {record.Time}  {record.TotalTime}分钟");

    protected override void OnCreate()
    {
        Socket.instance.lastSceneName = SceneNames.CarTraining;
        Node.Add(view);
        Node.Add(setting);
        Node.Add(new RuleEvaluation(view.judge));
        Node.Add(new HeldWhileCovered(needsLink: true));
        view.ShowRoom(room);
        BindButtons();
        this.HandleText(Routes.StartJudging, StartRuleEvaluation);

        // The server has forgotten the user's place in the room, and joining again would start the practice over.
        this.HandleRestoredLink(() => view.unjudgedTip.Active = !view.endObj.Active);
        // The callback is in place before the request goes out, so the answer finds it.
        getCarTrainingProjectData.SetOnProjectDataLoadDone(ShowProjects);
        getCarTrainingProjectData.SendGetProjectData();
    }

    protected override void OnFrame()
    {
        // Uncover clears loadObj.Active, which keeps this branch from running again and
        // registering the handlers twice.
        if (view.loadObj.Active && carTrainingReceiveData is { lastMessageTime: > LoadingTime, IsPlacing: false })
            Uncover();
        accumulatedTime += Clock.Delta;
        // Whole seconds, rounded down, with hours that run on past a day: 3725.9 s shows as
        // 01:02:05, and 90000 s as 25:00:00.
        var elapsed = TimeSpan.FromSeconds((int)accumulatedTime);
        view.accumulatedTimeText.Show($"时长:{(int)elapsed.TotalHours:D2}:{elapsed.Minutes:D2}:{elapsed.Seconds:D2}");
    }

    protected override void OnDestroy()
    {
        // The clock's scale is global, so a pause would otherwise last into the next scene.
        ContinueGame();
        // The project data belongs to the socket and outlives this screen; an answer that comes
        // late must not reach a destroyed view.
        getCarTrainingProjectData.OnProjectDataLoadDone = null;
        getCarTrainingProjectData.OnPositionDataLoadDone = null;
        // A leave whose answer is still awaited has told the server already.
        if (!againBl && ending?.IsAwaited != true)
            EndSimulationTraining();
    }

    private void BindButtons()
    {
        view.pauseBtn.Clicked += () => PauseUnder(view.puaseObj);
        view.projectBtn.Clicked += () => PauseUnder(view.protjectSelectObj);
        view.settingBtn.Clicked += setting.Open;
        view.puaseObj.continueBtn.Clicked += ContinueGame;
        view.endBtn.Clicked += () => Ending.Send(EndSimulationTraining);
        view.quitBtn.Clicked += Quit;
        view.protjectSelectObj.closeBtn.Clicked += ContinueGame;
        view.againBtn.Clicked += () => StartingOver.Send(SendAgain);
        view.leaveBtn.Clicked += Quit;
        view.backButton.Clicked += Quit;
    }

    /// <summary>
    /// HeldWhileCovered finds the clock already at 0 and notes 0 as the pace to return to. Closing
    /// the panel alone therefore leaves the drive stopped, and the button that closes it has to
    /// call ContinueGame as well.
    /// </summary>
    private static void PauseUnder(Dialog panel)
    {
        panel.Active = true;
        PauseGame();
    }

    private void Uncover()
    {
        view.loadObj.Active = view.backButton.Active = false;
        view.guide.Active = true;
        this.HandleText(Routes.LeaveRoom, ExitCarTraining);
        this.Handle(Routes.PracticeResult, GetUserRealRecord);
        this.HandleText(Routes.UserLeftRoom, GetOtherUserExit);
        this.HandleText(Routes.RestartPractice, GetAgainResult);
    }

    private void ShowProjects() =>
        view.protjectSelectObj.Show(getCarTrainingProjectData.GetProjectDataListProto().ProjectDataList, ChooseProject);

    private void ChooseProject(ProjectData project, Toggle tile)
    {
        ContinueGame();
        // The car stands still while the position of the chosen item is awaited.
        carTrainingReceiveData.car.Hold();
        getCarTrainingProjectData.SetOnPositionDataLoadDone(carTrainingReceiveData.SetCarPosition);
        getCarTrainingProjectData.SendGetPositionData(
            new ProjectData { ProjectName = project.ProjectName, RoutId = room.RoutId, Id = project.Id }, tile);
        view.protjectSelectObj.Active = false;
    }

    /// <summary>
    /// Answers the StartJudging that DataProtoUpLoad sends once the simulated car is ready. "0"
    /// loads the lines to judge by, "-1" leaves the room, and any other status is only logged.
    /// </summary>
    private void StartRuleEvaluation(string status)
    {
        Log.Info($"RuleEvaluation:{status}");
        if (status == Accepted)
            Scene.Require<RuleEvaluation>().GetAllLine(room.TrainId);
        else if (status == Refused)
            Quit();
    }

    private void ExitCarTraining(string status)
    {
        Ending.Answered();
        // The server has answered the leave, so it is no longer awaited; without this flag
        // OnDestroy would send a second one.
        againBl = true;
        if (status == Refused)
            Quit();
    }

    private void GetUserRealRecord(UserRealRecordDto record)
    {
        // The end button sits in the pause panel but does not close it, so the panel is still up
        // when the result arrives.
        view.puaseObj.Active = false;
        SetUserRealRecord(record);
    }

    private void GetOtherUserExit(string userId)
    {
        Log.Info($"退出的用户ID：{userId}");
        carTrainingReceiveData.CarTrainingEnd(userId);
    }

    private void GetAgainResult(string status)
    {
        Log.Info($"收到34,26:{status}");
        if (status == Accepted)
        {
            Again();
            return;
        }

        // Reached on any status but "0". Only "-1" leaves the room; after another one the user
        // stays on this screen.
        StartingOver.Answered();
        if (status == Refused)
            Quit();
    }
}
