namespace Chenglan.Records;

/// <summary>Lists the school's grounds, shows the chosen one, and asks for its ground view.</summary>
internal sealed class GroundTab(GroundTabLayout view, GroundView groundView) : Component
{
    /// <summary>The ground chosen last, which a new list chooses again.</summary>
    private TrainGroundCar? chosen;

    private static GetTrainGroundCarList trainGroundCarList => Socket.instance.trainGroundCarList;

    private GroundPictures Pictures => field ??= new(Scene.Require<CoroutineQueue>());

    public void GetTrainGroundCarListProto()
    {
        view.grounds.IsLoading = true;
        trainGroundCarList.OnCarListDataLoadDone = LoadCarListData;
        trainGroundCarList.SendGetTrainGroundCarListProto();
    }

    protected override void OnCreate()
    {
        view.groundSearch.Changed += SearchGroundCarInformation;
        view.groundViewBtn.Clicked += groundView.JoinLiveRoom;
        groundView.Opened += () => view.grounds.Selection.Selected?.Announce(true);
        this.AskAgainIfLost(view.grounds, GetTrainGroundCarListProto);
    }

    protected override void OnDestroy() => trainGroundCarList.OnCarListDataLoadDone = null;

    private void LoadCarListData()
    {
        if (!view.Active)
            return;

        var grounds = trainGroundCarList.trainGroundCarList.TrainGroundCarList;
        var wanted = (chosen ?? grounds.FirstOrDefault())?.TrainingGroundId;

        // Until a ground is chosen there is nothing to show, or to open.
        view.groundBasicInformation.Active = groundView.IsOpen;
        view.noLive.Active = grounds.Count == 0;
        view.grounds.Show(grounds.Select(ground =>
        {
            var item = new SearchableRow(ground.TrainingGroundName, $"车辆数：{ground.CarManagerList.Count}") { Name = "场地" };
            item.Selected += () => Choose(ground);
            item.IsOn = !groundView.IsOpen && ground.TrainingGroundId == wanted;
            return item;
        }));
        SearchGroundCarInformation(view.groundSearch.Text);
        Socket.instance.functionLoadObj.Active = false;
    }

    /// <summary>Filters the list; a ground that the search hides gives way to the first one left, or to none.</summary>
    private void SearchGroundCarInformation(string text)
    {
        view.grounds.Search(text);
        if (groundView.IsOpen)
            return;
        var noneLeft = view.grounds.ChooseAmongRowsLeft() is null && view.grounds.Rows.Children.Count > 0;
        view.noneLeft.Active = noneLeft;
        if (noneLeft)
            view.groundBasicInformation.Active = false;
    }

    private void Choose(TrainGroundCar ground)
    {
        chosen = ground;
        groundView.Ground = ground;
        view.groundBasicInformation.Active = true;
        view.noneLeft.Active = false;
        view.groundName.Text = ground.TrainingGroundName;
        view.ShowCounts(CarCounts.Of(ground));
        view.groundViewBtn.Interactable = ground.CarManagerList.Count > 0;
        SetMapImage(ground);
    }

    /// <summary>Shows the default picture until the ground's own is to hand.</summary>
    private void SetMapImage(TrainGroundCar ground)
    {
        view.mapImage.Texture = null;
        Pictures.LoadImage($"{ground.TrainingGroundId}", picture =>
        {
            if (ReferenceEquals(ground, chosen))
                view.mapImage.Texture = picture;
        });
    }
}
