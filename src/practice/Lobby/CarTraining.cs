/*
 * Runs the lobby from the first click to the entry into a room. GoCarTraining wires the elements
 * and asks through the socket whether a room is still held; the reply shows the lobby. Each later
 * step sets a callback on the shared client and sends a query: ConfirmGround for routes,
 * ConfirmRoute for rooms, JoinSimulateTrainCar for the join itself. The choices made so far are
 * held in projectType, trainId and routId, from which the queries are filled. LobbyLayout holds
 * the elements, and GroundChoice handles the list of grounds.
 */
namespace Chenglan.Practice;

/// <summary>
/// The lobby of simulated practice: it leads by subject, ground (train), route (line) and room into a room. It keeps
/// listening to each list, so that the last of several quick replies is the one left showing.
/// </summary>
public sealed class CarTraining(Button carTrainingBtn) : Component
{
    private const string StillInRoom = "2";

    private readonly LobbyLayout carTrainingObj = new();
    private SimulateRoomSelect simulateRoomSelect = new();
    private SimulateRoomDto simulateRoomDto = new();
    private GroundChoice? grounds;
    private int projectType = Subject.Two;
    private string? routId;
    /// <summary>
    /// SetUp must run only once, as a second run would subscribe each button again and send its
    /// query twice.
    /// </summary>
    private bool initializedDataBl;

    private static GetSimulateRoomDtoList Client => Socket.instance.simulateRoomDtoList;

    /// <summary>
    /// Null until SetUp has attached grounds and a ground tile has been selected.
    /// </summary>
    private string? trainId => grounds?.trainId;

    private RoomPanel Rooms => carTrainingObj.rooms;

    public void GoCarTraining()
    {
        // The reply is handled by a listener that SetUp registers, so SetUp comes before the
        // request.
        if (!initializedDataBl)
            SetUp();
        Socket.Send(Routes.CheckStillInRoom);
    }

    public void SelectProject() => grounds?.SelectProject(projectType);

    public void Search(string text)
    {
        simulateRoomSelect.Text = text;
        SendSimulateRoomSelect();
    }

    public void IsFullSelect(int index)
    {
        simulateRoomSelect.IsFull = RoomRow.StateNamedIn(Rooms.fullFilter.Options[index]);
        SendSimulateRoomSelect();
    }

    /// <summary>
    /// Sends the query built so far, with its search text and filter, after refreshing subject,
    /// ground and route from the current choices. Without a ground or a route it returns and asks
    /// nothing. The callback is set before sending so that the reply finds it.
    /// </summary>
    public void SendSimulateRoomSelect()
    {
        if (trainId is null || routId is null)
            return;

        simulateRoomSelect.ProjectType = projectType;
        simulateRoomSelect.TrainId = trainId;
        simulateRoomSelect.RoutId = routId;
        Client.OnUserQueryTrainRoomDataLoadDone = GetSimulateRoom;
        Client.SendQueryTrainRoom(simulateRoomSelect);
    }

    /// <summary>Forgets the room search and the filter.</summary>
    public void RefreshDropDown()
    {
        simulateRoomSelect = new SimulateRoomSelect { ProjectType = projectType };
        Rooms.roomSearch.Text = "";
        Rooms.fullFilter.SetSilently(0);
    }

    public void JoinSimulateTrainCar(int studyType)
    {
        carTrainingObj.loadObj.Active = true;
        simulateRoomDto.StudyType = studyType;
        // OnStart reads this stored room back to learn which subject was practised.
        Client.SetSimulateRoomDto(simulateRoomDto);
        Socket.Send(Routes.GetOwnCarModel);
        Client.OnJionSimulateRoomResult = JoinLiveRoom;
        Client.SendJionSimulateRoom(simulateRoomDto);
    }

    protected override void OnCreate()
    {
        Node.Add(carTrainingObj);
        carTrainingBtn.Clicked += GoCarTraining;
    }

    protected override void OnStart()
    {
        // When nextSceneName is CarTraining, the lobby opens without a click and marks the stored
        // room's subject. Changing the name to SelectMap afterwards keeps the next start from
        // doing the same.
        if (Globe.nextSceneName != SceneNames.CarTraining)
            return;

        projectType = Client.GetSimulateRoomDto().ProjectType;
        carTrainingObj.MarkPractised(projectType);
        GoCarTraining();
        Globe.nextSceneName = SceneNames.SelectMap;
    }

    // The client outlives the scene, and a late reply must not reach a lobby that is gone.
    protected override void OnDestroy()
    {
        Client.OnUserQueryTrainLineDataLoadDone = null;
        Client.OnUserQueryTrainRoomDataLoadDone = null;
        Client.OnJionSimulateRoomResult = null;
    }

    /// <summary>
    /// Null stands for a status without a message, be it a join that worked or an unknown number;
    /// for the latter JoinLiveRoom shows no dialog and the user stays in the lobby.
    /// </summary>
    private static string? RefusalOf(int status) => status switch
    {
        RoomJoin.Failed => "加入房间失败！",
        RoomJoin.RoomFull => "当前房间人满！",
        RoomJoin.NoSuchRoom => "当前房间不存在，请重新选择房间！",
        RoomJoin.NoMapData => "当前线路没有地图数据，请重新选择线路！",
        _ => null,
    };

    private void SetUp()
    {
        initializedDataBl = true;
        this.HandleText(Routes.CheckStillInRoom, CheckSimulatingRoom);
        // The awaited reply may have been lost with the link, so the overlay is taken away.
        this.HandleRestoredLink(() => carTrainingObj.loadObj.Active = false);
        this.AskAgainIfLost(carTrainingObj.routes, ConfirmGround);
        this.AskAgainIfLost(Rooms.List, SendSimulateRoomSelect);
        grounds = Node.Attach(new GroundChoice(carTrainingObj, new GroundPictures(Scene.Require<CoroutineQueue>())));
        carTrainingObj.carTrainingRecordsBtn.Clicked += Node.Attach(new PracticeRecords()).GetCarTrainingRecords;
        foreach (var card in carTrainingObj.subjects)
        {
            // The handlers below read projectType when clicked, not when wired, so they see the
            // subject stored here last.
            card.Chosen += subject => projectType = subject;
            card.Practise.Clicked += SelectProject;
            card.Rules.Clicked += () => Scene.Require<ExamRulesAndProcedures>().SetsubjectType(projectType);
        }

        carTrainingObj.selectTrainNext.Clicked += ConfirmGround;
        carTrainingObj.selectTrainLineNext.Clicked += ConfirmRoute;
        Rooms.roomSearch.EditEnded += Search;
        Rooms.fullFilter.Changed += IsFullSelect;
        // The order counts: the first handler empties the query, the second sends it.
        Rooms.resetRooms.Clicked += RefreshDropDown;
        Rooms.resetRooms.Clicked += SendSimulateRoomSelect;
        carTrainingObj.selectTrainCarType.ExamTrainingConfirmBtn.Clicked += () => JoinSimulateTrainCar(StudyType.Exam);
        carTrainingObj.selectTrainCarType.studyConfirmBtn.Clicked += () => JoinSimulateTrainCar(StudyType.Study);
    }

    private void CheckSimulatingRoom(string state)
    {
        if (state == StillInRoom)
        {
            Socket.Send(Routes.LeaveRoom, "");
            Scene.Find<SoundSource>(ScreenParts.AudioSource)?.Mute = true;
        }
        carTrainingObj.Active = true;
    }

    private void ConfirmGround()
    {
        if (trainId is null)
            return;

        carTrainingObj.Await(LobbyStep.Route);
        // A fresh query drops the room text and filter used for an earlier ground.
        simulateRoomSelect = new SimulateRoomSelect { ProjectType = projectType, TrainId = trainId };
        Client.OnUserQueryTrainLineDataLoadDone = GetUserQueryTrainLine;
        Client.SendQueryTrainLine(simulateRoomSelect);
    }

    private void GetUserQueryTrainLine()
    {
        Client.OnUserQueryTrainLineDataLoadDone = GetUserQueryTrainLine;
        carTrainingObj.ShowRoutes(Client.projectRouteMapDataListProto.ProjectRouteMapDataList, Game.Random,
            route => routId = route.ProjectRouteMapDataId.ToString());
    }

    private void ConfirmRoute()
    {
        carTrainingObj.Await(LobbyStep.Room);
        // The filter returns to its first option in step with the new query, which sets no IsFull;
        // the search text is carried over from its box.
        Rooms.fullFilter.SetSilently(0);
        simulateRoomSelect = new SimulateRoomSelect { Text = Rooms.roomSearch.Text };
        SendSimulateRoomSelect();
    }

    private void GetSimulateRoom()
    {
        Client.OnUserQueryTrainRoomDataLoadDone = GetSimulateRoom;
        Rooms.Show(Client.simulateRoomDtoList.SimulateRoomDtoList, ChooseRoom);
    }

    private void ChooseRoom(SimulateRoomDto room)
    {
        simulateRoomDto = room;
        carTrainingObj.selectTrainCarType.Show(room);
    }

    private void JoinLiveRoom(string statusText)
    {
        carTrainingObj.loadObj.Active = false;
        // The reply must be a whole number, or int.Parse throws; the overlay is already gone by
        // then.
        var status = int.Parse(statusText);
        if (status == RoomJoin.Joined)
            Globe.Enter(SceneNames.CarTraining);
        else if (RefusalOf(status) is { } refusal)
            carTrainingObj.tiShiObj.Show(refusal);
    }
}
