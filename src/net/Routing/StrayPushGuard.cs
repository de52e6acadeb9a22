/*
 * Looks at pushes as the router passes them in, and acts only in the home scene. A car-state push
 * there selects the route for leaving its source, and the server is asked which stream the sender
 * belongs to. The reply then triggers the leave request, so the chosen route is held in between.
 */
namespace Chenglan.Net;

/// <summary>Leaves a room or view whose car states still reach the user in the home scene.</summary>
internal sealed class StrayPushGuard : Component
{
    private const double SecondsBetweenChecks = 3;
    private const string NothingToLeave = "-1";

    private double dataProtoCount; // seconds since the last check
    private IRequestRoute<StringValue>? pendingLeave;

    public void Inspect(MyExternalMessage frame)
    {
        if (Scene.Name != SceneNames.SelectMap || dataProtoCount < SecondsBetweenChecks)
            return;

        // Reset before the push is examined, so a harmless push also uses up the check and the
        // next comes three seconds later at the earliest.
        dataProtoCount = 0;
        if (WayOutOf(frame.CmdMerge) is not { } leave)
            return;

        pendingLeave = leave;
        if (DataProtoListProto.Parser.ParseFrom(frame.DataContent).DataProtoList is [{ DataProto.StringValue: { } sender }, ..])
            Socket.Send(Routes.FindStrayStream, sender);
    }

    protected override void OnCreate() => this.Handle(Routes.FindStrayStream, SendEixtLiveRoom);

    protected override void OnFrame() => dataProtoCount += Clock.Delta;

    private static IRequestRoute<StringValue>? WayOutOf(int push)
    {
        if (push == Routes.RoomCarStates.Code)
            return Routes.LeaveRoom;
        if (push == Routes.LiveCarStates.Code && !Socket.instance.joinLiveRoomBL)
            return Routes.LeaveLiveRoom;
        if (push == Routes.GroundCarStates.Code && Socket.instance.groundModelMode is { ActiveInScene: false })
            return Routes.LeaveGroundView;
        return null;
    }

    private void SendEixtLiveRoom(StringValue stream)
    {
        if (stream.Value is NothingToLeave or "" || pendingLeave is null)
            return;

        Socket.Send(pendingLeave, stream);
        // Cleared once used, so a further reply sends nothing until another stray push is found.
        pendingLeave = null;
    }
}
