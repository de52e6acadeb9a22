/*
 * Carries one scan from the code to the play scene. GoScan starts the scanner; the answer arrives
 * in GetMapData, which stores the car's ids and opens a confirmation, the choice of subject or the
 * list of routes. The study buttons send the choice through SendReceiveMap, and ReceiveMap joins
 * the live room if it is accepted. The steps share sendMapDto, the last offer kept, so that
 * routes, request and join refer to the same scan.
 */
namespace Chenglan.Live;

/// <summary>Leads from a scanned code, through the choice of subject, routes and study type, into the car's live view.</summary>
public sealed class Scan : Component
{
    // The "isPad" of a scan that is complete in itself.
    private const int NeedsNoChoice = 2;

    private readonly ScanLayout view = new();
    private readonly Button scanBtn;
    private readonly QRCodeScanner scanner;
    private readonly RouteChoice routes;
    private SendMapDto sendMapDto = new();

    public Scan(Button entry)
    {
        scanBtn = entry;
        scanner = view.scanObj.Attach(new QRCodeScanner(view.scanObj, view.viewfinder));
        routes = new(view.lineScroll);
    }

    /// <summary>
    /// Made on first use, as a field initializer cannot refer to this.
    /// </summary>
    private OneRequest Starting => field ??= new(this, Routes.StartTraining);

    public void GoScan()
    {
        // Assigned rather than added, so scanning again does not make GetMapData run twice for one
        // answer. It is set before the scan starts, so that the answer finds it.
        Socket.instance.mapData.OnMapDataLoadDone = GetMapData;
        scanner.ScanningButtonClick();
    }

    protected override void OnCreate()
    {
        Node.Add(view);
        scanBtn.Clicked += GoScan;
        view.viewfinder.rescanBtn.Clicked += GoScan;
        view.confirmObj.Confirm.Clicked += ConfirmInformation;
        view.repeatConfirmObj.Confirm.Clicked += LineSelect;
        // Cancel skips the choice and joins with the UniqueId of the kept offer.
        view.repeatConfirmObj.Cancel.Clicked += JoinLiveRoom;
        view.subject1Btn.Clicked += ShowSubjectTwo;
        view.subject2Btn.Clicked += ShowSubjectThree;
        view.ExamTrainingConfirmBtn.Clicked += () => SendReceiveMap(StudyType.Exam);
        view.studyConfirmBtn.Clicked += () => SendReceiveMap(StudyType.Study);
        view.joinLiveRoomBtn.Clicked += JoinLiveRoom;

        // A training begun while the join is on its way could put the user out of the room again.
        view.joinLiveRoomBtn.Clicked += () => view.lineSelectObj.Active = false;
    }

    protected override void OnDestroy()
    {
        // These callbacks sit on the shared Socket and would otherwise still call this component
        // after it is gone.
        Socket.instance.mapData.OnMapDataLoadDone = null;
        Socket.instance.receiveMap.OnReceiveMapLoadDone = null;
    }

    private void GetMapData()
    {
        var status = Socket.instance.mapData.status;
        var offer = Socket.instance.mapData.sendMapDto;
        Socket.DeviceId = $"{offer.DeviceId}";
        Platform.Store.Set(Socket.deviceId, Socket.DeviceId);
        Platform.Store.Set(Socket.lastUniqueId, offer.UniqueId);
        // A lower status leaves the earlier offer in place, while the ids stored above are
        // overwritten either way.
        if (status >= ScanStatus.Accepted)
            sendMapDto = offer;

        // Both are set from the present status, so a new answer also closes the question left by
        // an earlier one.
        view.confirmObj.Active = status == ScanStatus.Occupied;
        view.repeatConfirmObj.Active = status == ScanStatus.AlreadyInThisCar;
        // A scan that needs no choice ends with this message; the else keeps the choice closed
        // even if the status would lead to it.
        if (status == ScanStatus.Accepted && offer.IsPad == NeedsNoChoice)
            view.errorInformationObj.Show("扫码成功");
        else if (ScanStatus.LeadsToChoice(status))
            OfferChoice();

        // Shown last, so that it lies over the choice.
        if (EntryNotices.AfterScan(status) is { } notice)
            view.errorInformationObj.Show(notice);
    }

    private void OfferChoice()
    {
        // Only an offer of both subjects needs the choice between them; a single subject goes
        // straight to its routes.
        if (sendMapDto.Project == OfferedSubjects.Both)
            LineSelect();
        else if (sendMapDto.Project == OfferedSubjects.ThreeOnly)
            ShowSubjectThree();
        else if (sendMapDto.Project == OfferedSubjects.TwoOnly)
            ShowSubjectTwo();
    }

    // Either confirmation goes on to the choice of subject, whatever the car offers.
    private void ConfirmInformation() => LineSelect();

    private void LineSelect()
    {
        view.confirmObj.Active = false;
        view.subjectSelectObj.Active = true;
    }

    private void ShowSubjectTwo()
    {
        routes.InstantiateLine2(sendMapDto.ProjectRouteMapDataList2);
        ShowRoutes("科目二线路选择", "可以选择多条线路");
    }

    private void ShowSubjectThree()
    {
        routes.InstantiateLine3(sendMapDto.ProjectRouteMapDataList3);
        ShowRoutes("科目三线路选择", "请选择一条线路");
    }

    private void ShowRoutes(string title, string hint)
    {
        view.lineSelectText.Text = title;
        view.lineHint.Text = hint;
        view.subjectSelectObj.Active = false;
        view.lineSelectObj.Active = true;
        if (routes.RouteIds.Any())
            view.ExamTrainingConfirmBtn.Interactable = true;
    }

    private void SendReceiveMap(int studyType) => Starting.Send(() =>
    {
        Socket.instance.receiveMap.OnReceiveMapLoadDone = ReceiveMap;
        Socket.instance.receiveMap.SendReceiveMap(new ReceiveMapDto
        {
            UniqueId = sendMapDto.UniqueId,
            Project = routes.Project,
            ProjectRouteMapDataIdList = { routes.RouteIds },
            StudyType = studyType,
        });
    });

    private void ReceiveMap()
    {
        // Called before the status is looked at, so a refusal counts as an answer too.
        Starting.Answered();
        if (Socket.instance.receiveMap.status == ScanStatus.Accepted)
            JoinLiveRoom();
        else
            view.errorInformationObj.Show(EntryNotices.CannotJoin);
    }

    private void JoinLiveRoom()
    {
        // The scene and the id are in place before the join is requested, so that what the request
        // sets off can read them.
        Globe.nextSceneName = SceneNames.Play;
        Socket.UniqueId = sendMapDto.UniqueId;
        Scene.Require<LiveRoom>().RequestJoinLiveRoom(LiveRoom.InPlayScene);
    }
}
