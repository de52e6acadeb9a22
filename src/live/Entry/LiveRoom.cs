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

    public void SetAction(Action<long> joined) => groundModeJoinLiveRoom = joined;

    public void RequestJoinLiveRoom(int value)
    {
        SendJoin(Socket.UniqueId);
        chooseJoinedCar = ChosenCar.Remember();
        groundViewCar = value == InGroundView;
        Socket.instance.joinLiveRoomBL = groundViewCar;
    }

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
