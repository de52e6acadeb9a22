namespace Chenglan.Live;

/// <summary>Joins the chosen car's live room, for every way into a live view.</summary>
public sealed class LiveRoom : Component
{
    /// <summary>Where the car is to be watched: in the live scene, or within the ground view.</summary>
    public const int InPlayScene = 0, InGroundView = 1;

    /// <summary>Receives, once, the answer to a join from the ground view.</summary>
    public Action<long>? groundModeJoinLiveRoom;

    private readonly TipDialog tiShi = new();
    private bool groundViewCar;
    private Action? chooseJoinedCar;

    /// <summary>The last answer to a join from the ground view.</summary>
    public long status { get; private set; }

    /// <summary>Whether a join is on its way, which no way into a room may send again before its answer.</summary>
    public bool IsJoining => Joining.IsAwaited;

    private OneRequest Joining => field ??= new(this, Routes.JoinLiveRoom);

    public void SetAction(Action<long> joined) => groundModeJoinLiveRoom = joined;

    /// <summary>Asks to join the chosen car's room, unless the answer to a join is still awaited.</summary>
    public void RequestJoinLiveRoom(int value) => Joining.Send(() =>
    {
        SendJoin(Socket.UniqueId);
        chooseJoinedCar = ChosenCar.Remember();
        groundViewCar = value == InGroundView;
        Socket.instance.joinLiveRoomBL = groundViewCar;
    });

    /// <summary>Only sends the request: the caller's scene handles the reply.</summary>
    public static void SendJoin(string uniqueId)
    {
        Socket.instance.deviceEntitieData.uniqueId = uniqueId;
        Socket.Send(Routes.JoinLiveRoom, uniqueId);
    }

    protected override void OnCreate()
    {
        Node.Add(tiShi);
        this.Handle(Routes.JoinLiveRoom, JoinLiveRoom);
    }

    private void JoinLiveRoom(IntoLiveSendModel reply)
    {
        Socket.instance.functionLoadObj.Active = false;

        // A join that leads on to the live scene stays held until the scene goes.
        if (groundViewCar || !JoinStatus.IsJoined(reply.Status))
            Joining.Answered();
        if (groundViewCar)
        {
            status = reply.Status;
            var joined = groundModeJoinLiveRoom;
            groundModeJoinLiveRoom = null;
            joined?.Invoke(status);
        }
        else if (EntryNotices.Refused(reply.Status) is { } refusal)
        {
            tiShi.Show(refusal);
            if (reply.Status == JoinStatus.CarOffGround)
                Socket.instance.joinLiveRoomBL = false;
        }
        else if (JoinStatus.IsJoined(reply.Status))
        {
            // The user may have picked another car while the answer was on its way.
            chooseJoinedCar?.Invoke();
            Platform.Store.Set(Socket.lastUniqueId, Socket.UniqueId);
            Game.Scenes.Load(SceneNames.Loading);
        }
    }
}
