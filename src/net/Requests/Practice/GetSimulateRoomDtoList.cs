/*
 * Holds the state of the practice lobby: each Send method asks for one list, and its reply
 * overwrites the matching field before the one-shot callback runs. Three of the routes fill the
 * same room list and differ only in the callback they wake. The chosen room is set by the screen,
 * not by a reply, and other clients read it from here. Joining a room stores the car's start
 * position, and a push from the server can send the user back to the home scene.
 */
namespace Chenglan.Net;

/// <summary>The practice lobby's grounds (trains), cities, routes (lines) and rooms, and the joining of a room.</summary>
public sealed class GetSimulateRoomDtoList : RequestClient
{
    private const string GroundQuerySuffix = "-7";
    private const string SentHome = "-1";

    public TrainSelectDto trainSelectDto = new();
    public ProvinceDtoListProto provinceDtoListProto = new();
    public OtherTrainDto otherTrainDto = new();
    public ProjectRouteMapDataListProto projectRouteMapDataListProto = new();
    /// <summary>
    /// Shared by ListRooms, ListRoomsOfSubject and FilterRooms, so it holds whichever of their
    /// replies came last.
    /// </summary>
    public SimulateRoomDtoListProto simulateRoomDtoList = new();

    /// <summary>The room the user chose.</summary>
    public SimulateRoomDto simulateRoomDto = new();

    /// <summary>Where the car starts in that room.</summary>
    public PositionData positionData = new();

    public Action? OnUserQueryTrainDataLoadDone;
    public Action? OnUserQueryCityDataLoadDone;
    public Action? OnUserQueryMoreTrainDataLoadDone;
    public Action? OnUserQueryTrainLineDataLoadDone;
    public Action? OnUserQueryTrainRoomDataLoadDone;
    public Action? OnSimulateRoomDtoDataLoadDone;
    public Action? OnSimulateRoomSelectDataLoadDone;
    public Action<string>? OnJionSimulateRoomResult;

    /// <summary>
    /// The suffix is joined on as text: subject "2" is sent as "2-7".
    /// </summary>
    public void SendUserQueryTrain(string subject) => Socket.Send(Routes.ListPracticeGrounds, subject + GroundQuerySuffix);
    public void SendUserQueryCity() => Socket.Send(Routes.ListCities);
    public void SendQueryOtherTrain(SimulateRoomSelect filter) => Socket.Send(Routes.SearchGrounds, filter);
    public void SendQueryTrainLine(SimulateRoomSelect filter) => Socket.Send(Routes.ListRouteMaps, filter);
    public void SendQueryTrainRoom(SimulateRoomSelect filter) => Socket.Send(Routes.ListRooms, filter);
    public void SendGetSimulateRoom(string subject) => Socket.Send(Routes.ListRoomsOfSubject, subject);
    public void SendGetSimulateRoomSelect(SimulateRoomSelect filter) => Socket.Send(Routes.FilterRooms, filter);
    /// <summary>
    /// Sends the room without remembering it; SetSimulateRoomDto must be called as well for
    /// GetSimulateRoomDto to return it.
    /// </summary>
    public void SendJionSimulateRoom(SimulateRoomDto room) => Socket.Send(Routes.JoinRoom, room);

    public void SetSimulateRoomDto(SimulateRoomDto room) => simulateRoomDto = room;
    public SimulateRoomDto GetSimulateRoomDto() => simulateRoomDto;

    internal override void Register(Component owner)
    {
        owner.Handle(Routes.ListPracticeGrounds, reply => Store(out trainSelectDto, reply, ref OnUserQueryTrainDataLoadDone));
        owner.Handle(Routes.ListCities, reply => Store(out provinceDtoListProto, reply, ref OnUserQueryCityDataLoadDone));
        owner.Handle(Routes.SearchGrounds, reply => Store(out otherTrainDto, reply, ref OnUserQueryMoreTrainDataLoadDone));
        owner.Handle(Routes.ListRouteMaps,
            reply => Store(out projectRouteMapDataListProto, reply, ref OnUserQueryTrainLineDataLoadDone));
        owner.Handle(Routes.ListRooms, reply => Store(out simulateRoomDtoList, reply, ref OnUserQueryTrainRoomDataLoadDone));
        owner.Handle(Routes.ListRoomsOfSubject,
            reply => Store(out simulateRoomDtoList, reply, ref OnSimulateRoomDtoDataLoadDone));
        owner.Handle(Routes.FilterRooms, reply => Store(out simulateRoomDtoList, reply, ref OnSimulateRoomSelectDataLoadDone));
        owner.Handle(Routes.JoinRoom, reply =>
        {
            // Stored before the callback runs, and whatever the status is, so the callback can
            // read the start position but must judge by the status text whether the join
            // succeeded.
            positionData = reply;
            OneShot.Run(ref OnJionSimulateRoomResult, reply.Status.ToString());
        });
        // A push with no callback: only the exact text "-1" leaves for the home scene, and any
        // other verdict is ignored.
        owner.HandleText(Routes.RemovedFromRoom, verdict =>
        {
            if (verdict == SentHome)
                Game.Current.Scenes.Load(SceneNames.SelectMap);
        });
    }
}
