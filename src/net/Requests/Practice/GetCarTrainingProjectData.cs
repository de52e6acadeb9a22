/*
 * Asks for the exam items of the chosen practice room and for the start position of one item, and
 * hands each answer to a one-shot callback. The room is read from the lobby client at the moment
 * of sending, so SetSimulateRoomDto must have been called there first, or an empty room's route
 * goes out. Register binds both replies.
 */
namespace Chenglan.Net;

/// <summary>The exam items (projects) of the practice room's route, and where each starts.</summary>
public sealed class GetCarTrainingProjectData : RequestClient
{
    private Toggle? toggle;

    public ProjectDataListProto projectDataListProto = new();
    public Action? OnProjectDataLoadDone;
    public Action<PositionData>? OnPositionDataLoadDone;

    public void SendGetProjectData()
    {
        var room = Socket.instance.simulateRoomDtoList.GetSimulateRoomDto();
        Socket.Send(Routes.ListExamItems, new ProjectData { RoutId = room.RoutId, ProjectName = room.RoutName });
    }

    /// <summary>The item's toggle is switched off again when the reply comes.</summary>
    public void SendGetPositionData(ProjectData item, Toggle itemToggle)
    {
        toggle = itemToggle;
        Socket.Send(Routes.GoToExamItem, item);
    }

    public void SetOnProjectDataLoadDone(Action done) => OnProjectDataLoadDone = done;
    public void SetOnPositionDataLoadDone(Action<PositionData> done) => OnPositionDataLoadDone = done;

    public ProjectDataListProto GetProjectDataListProto() => projectDataListProto;

    internal override void Register(Component owner)
    {
        owner.Handle(Routes.ListExamItems, reply => Store(out projectDataListProto, reply, ref OnProjectDataLoadDone));
        owner.Handle(Routes.GoToExamItem, pose =>
        {
            // Switched off before the callback runs, so the callback already finds it off; a null
            // toggle is skipped.
            toggle?.IsOn = false;
            OneShot.Run(ref OnPositionDataLoadDone, pose);
        });
    }
}
