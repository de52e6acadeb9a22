namespace Chenglan.Records;

/// <summary>The screen over a replayed car: its instruments, its routes, and the way back to where the user came from.</summary>
public sealed class CarUIMainPlayBack(PlayBackLayout view, ReceiveCarDataPlayBack receiveCarData, SimpleMultiThread player)
    : Component
{
    // Whether the next scene still has to know that the replay came from a live view
    private bool keepsWayBack;

    public Node loadObj => view.loadObj;

    private OneRequest Rejoining => field ??= new(this, Routes.JoinLiveRoom);

    /// <summary>Shows the routes that a user's record followed; for a car's drive, all of the ground's.</summary>
    public static void GetProjectLine()
    {
        if (Scene.Find<ProjectLine>() is { } routes)
            routes.Show(ChosenRecord.OfUser is { } record ? record.ProjectRouteDataList : routes.project.Keys);
    }

    public static void LoadScene()
    {
        if (!Socket.instance.trainingplayBackBL)
        {
            Game.Scenes.Load(SceneNames.SelectMap);
            return;
        }
        Globe.nextSceneName = SceneNames.Play;
        LiveRoom.SendJoin(Socket.UniqueId);
    }

    public void ShowGearbox(Socket.CarGearType gearbox) => view.instruments.ShowGearbox(gearbox);

    public void ShowLampsOf(string model) => view.instruments.ShowLampsOf(model);

    protected override void OnCreate()
    {
        this.Handle(Routes.JoinLiveRoom, JoinLiveRoom);
        view.backButton.Clicked += () => Rejoining.Send(LoadScene);
        view.replayBtn.Clicked += () => keepsWayBack = true;
        view.assayBtn.Clicked += () => view.assayObj.Active = !view.assayObj.Active;
        view.ShowRecord(ChosenRecord.Numberplate, ChosenRecord.When);
    }

    protected override void OnFrame()
    {
        view.recordDataNull.Active = !receiveCarData.instantiate && (player.IsIdle || view.replayObj.Active);
        if (view.recordDataNull.Active)
            view.loadObj.Active = false;
        if (!receiveCarData.instantiate)
            return;
        view.instruments.ShowFigures(receiveCarData.speedInfo, receiveCarData.rpmInfo, receiveCarData.throttleInfo);
        view.instruments.ShowGear(receiveCarData.gearInfo);
        view.countDownObj.Show(receiveCarData.moveUpload.TimeCount);
    }

    protected override void OnDestroy()
    {
        if (!keepsWayBack)
            Socket.instance.trainingplayBackBL = false;
    }

    private void JoinLiveRoom(IntoLiveSendModel reply)
    {
        keepsWayBack = JoinStatus.IsRejoined(reply.Status);
        if (keepsWayBack)
        {
            Game.Scenes.Load(SceneNames.Loading);
            return;
        }

        Rejoining.Answered();
        Socket.instance.trainingplayBackBL = false; // the live view is gone, so the next press leads home
    }
}
