/*
 * Offers grounds for a subject and keeps the chosen one. SelectProject asks for the offer, and
 * GetUserQueryTrain turns it into tiles, whose Selected handlers set trainId and fill the preview.
 * The dialog for further grounds runs on queries of its own, by text or by city, and leaves its
 * pick in moreTrainSelectTrain. Its confirm button calls GetUserQueryTrain again, which merges
 * that pick into the offer the client already holds, without a new request.
 */
namespace Chenglan.Practice;

/// <summary>The lobby's choice of a ground (train): among those offered, or among more found by search or by city.</summary>
internal sealed class GroundChoice(LobbyLayout layout, GroundPictures pictures) : Component
{
    private const string Recommended = "推荐考场", OfPlatform = "平台考场";

    private TrainingGroundData? moreTrainSelectTrain;
    private int projectType;

    /// <summary>The chosen ground's id; null before any was offered.</summary>
    public string? trainId { get; private set; }

    private static GetSimulateRoomDtoList Client => Socket.instance.simulateRoomDtoList;

    private MoreGroundsDialog More => layout.moreGrounds;

    public void SelectProject(int subject)
    {
        // A ground found for one subject is of no use for the other.
        if (subject != projectType)
        {
            projectType = subject;
            moreTrainSelectTrain = null;
        }
        layout.loadObj.Active = true;
        Client.OnUserQueryTrainDataLoadDone = GetUserQueryTrain;
        Client.SendUserQueryTrain(subject.ToString());
    }

    public void MoreTrainSearch(string text) => QueryMore(new SimulateRoomSelect { Text = text });

    protected override void OnCreate()
    {
        layout.grounds.moreTrain.Clicked += () => QueryMore(new SimulateRoomSelect());
        layout.grounds.moreTrain.Clicked += More.Open;
        More.groundSearch.EditEnded += MoreTrainSearch;
        More.confirmBtn.Clicked += GetUserQueryTrain;
        this.AskAgainIfLost(More.found, () => MoreTrainSearch(More.groundSearch.Text));
        this.AskAgainIfLost(layout.cityPicker.letters, Client.SendUserQueryCity);
        More.changeCityBtn.Clicked += () =>
        {
            layout.cityPicker.Open();
            Client.OnUserQueryCityDataLoadDone = GetUserQueryCity;
            Client.SendUserQueryCity();
        };
    }

    protected override void OnDestroy()
    {
        Client.OnUserQueryTrainDataLoadDone = null;
        Client.OnUserQueryMoreTrainDataLoadDone = null;
        Client.OnUserQueryCityDataLoadDone = null;
    }

    /// <summary>Moves a ground to the front. One that is not listed takes the last one's room.</summary>
    private static void Promote(List<TrainingGroundData> list, TrainingGroundData ground)
    {
        // Grounds are matched by name. From A, B, C, promoting C gives C, A, B and promoting D
        // gives D, A, B, so the length stays the same; an empty list grows to one.
        var index = list.FindIndex(other => other.TrainingGroundName == ground.TrainingGroundName);
        if (list.Count > 0)
            list.RemoveAt(index >= 0 ? index : list.Count - 1);
        list.Insert(0, ground);
    }

    private void GetUserQueryTrain()
    {
        var offer = Client.trainSelectDto;
        List<GroundTile> labelled =
        [
            .. offer.TrainingGroundDataList1.Select(ground => TileOf(ground, new Badge(Recommended, Tone.Warning))),
            .. offer.TrainingGroundDataList2.Select(ground => TileOf(ground, new Badge(OfPlatform, Tone.Info))),
        ];
        GroundTile? Offered(TrainingGroundData? ground) =>
            labelled.FirstOrDefault(tile => tile.Name == ground?.TrainingGroundName);

        // A ground that is offered already keeps its own tile, and the further ones stay as they are.
        var others = offer.TrainingGroundDataList3.ToList();
        var promoted = new[] { offer.TrainingGroundDataByUserLast, moreTrainSelectTrain }.OfType<TrainingGroundData>()
            .Where(ground => Offered(ground) is null).ToList();
        // Each goes to the front in turn, so the dialog's pick ends up before the last used
        // ground: A, B, C with L and then P becomes P, L, A. The list is a copy, so the client's
        // own keeps its order for the next call.
        promoted.ForEach(ground => Promote(others, ground));
        var unlabelled = others.Select(ground => TileOf(ground)).ToList();

        // ShowGrounds clears the preview and disables the next button, so a tile may be selected
        // only after it.
        layout.ShowGrounds(projectType, [.. labelled, .. unlabelled]);
        // A promoted ground stands first among the unlabelled tiles, so that list supplies the
        // default; a pick that already has a labelled tile is looked up first and wins.
        var preferred = promoted.Count > 0 ? unlabelled : labelled;
        (Offered(moreTrainSelectTrain) ?? preferred.FirstOrDefault())?.IsOn = true;
    }

    private void QueryMore(SimulateRoomSelect query)
    {
        query.ProjectType = projectType;
        More.ShowCity(query.City);
        Client.OnUserQueryMoreTrainDataLoadDone = GetUserQueryMoreTrain;
        Client.SendQueryOtherTrain(query);
    }

    private void GetUserQueryMoreTrain()
    {
        // It keeps listening, so that the last of several quick replies is the one left showing.
        Client.OnUserQueryMoreTrainDataLoadDone = GetUserQueryMoreTrain;
        var tiles = Client.otherTrainDto.TrainingGroundDataList.Select(FoundTileOf).ToList();
        More.Show(tiles);
        // Selecting a tile also sets trainId and the lobby's preview, which a reply that comes
        // after the dialog was closed must not do.
        if (More.Active)
            tiles.FirstOrDefault()?.IsOn = true;
    }

    private void GetUserQueryCity() => layout.cityPicker.Show(Client.provinceDtoListProto.ProvinceDtoList, city =>
    {
        // The city query carries no text, so the box is emptied to match.
        More.groundSearch.Text = "";
        QueryMore(new SimulateRoomSelect { City = city });
    });

    private GroundTile FoundTileOf(TrainingGroundData ground)
    {
        var tile = TileOf(ground);
        // Added after TileOf's own handler, which has by then filled the preview whose Selection
        // is copied here.
        tile.Selected += () =>
        {
            moreTrainSelectTrain = ground;
            More.selection.Text = layout.preview.Selection;
        };
        return tile;
    }

    private GroundTile TileOf(TrainingGroundData ground, Badge? label = null)
    {
        var id = ground.TrainingGroundId.ToString();
        var tile = new GroundTile(ground.TrainingGroundName, label);
        pictures.LoadImage(id, tile.Picture.Show);
        tile.Selected += () =>
        {
            trainId = id;
            layout.ShowGround(ground);
            // When ground 7 is chosen and then 8, a late picture of 7 is dropped rather than shown
            // beside the details of 8.
            pictures.LoadImage(id, picture =>
            {
                if (trainId == id)
                    layout.preview.Picture.Show(picture);
            });
        };
        return tile;
    }
}
