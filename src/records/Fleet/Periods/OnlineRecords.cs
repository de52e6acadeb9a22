namespace Chenglan.Records;

/// <summary>
/// A car's online periods, and the trainees and viewers of one. It keeps listening, so that the last of several quick
/// replies is the one left showing.
/// </summary>
internal sealed class OnlineRecords(OnlineRecordsLayout view) : Component
{
    private long deviceId;
    private CarRealRecordDto opened = new();

    private static GetCarRealRecord getCarRealRecord => Socket.instance.carRealRecord;

    private static GetUserRealRecord getUserRealRecord => Socket.instance.userRealRecord;

    private static GetLiveUserRealRecord getLiveUserRealRecord => Socket.instance.liveUserRealRecord;

    private OnlinePeriodLayout Details => view.trainingRecordDataObj;

    public void GetCarRealRecord(CarManager car)
    {
        deviceId = car.DeviceId;
        view.carNumberText.Text = Details.tRCarNumber.Text = car.Numberplate;
        view.periods.IsLoading = true;
        view.Active = true;
        ShowDetails(false);
        getCarRealRecord.OnCarRealRecordLoadDone = LoadCarRealRecordData;
        getCarRealRecord.SendGetRealRecord($"{deviceId}");
    }

    protected override void OnCreate()
    {
        view.startTime.Changed += _ => StartAndEndDateQueryRecords();
        view.endTime.Changed += _ => StartAndEndDateQueryRecords();
        this.AskAgainIfLost(view.periods, () => getCarRealRecord.SendGetRealRecord($"{deviceId}"));
        this.AskAgainIfLost(Details.viewers, () => Open(opened));
        this.AskAgainIfLost(Details.trainees, () => Open(opened));
    }

    protected override void OnDestroy()
    {
        getCarRealRecord.OnCarRealRecordLoadDone = null;
        getUserRealRecord.OnUserRealRecordLoadDone = null;
        getLiveUserRealRecord.OnLiveRealRecordLoadDone = null;
    }

    private void StartAndEndDateQueryRecords()
    {
        var (start, end) = (view.startTime.Text, view.endTime.Text);
        if (start.Length > 0 && end.Length > 0)
            getCarRealRecord.SendGetRealRecord_(new CarRecordDto { MoveId = deviceId, Start = start, End = end });
    }

    private void LoadCarRealRecordData()
    {
        getCarRealRecord.OnCarRealRecordLoadDone = LoadCarRealRecordData;
        view.periods.Show(getCarRealRecord.carRealRecordList.Select(period =>
        {
            var item = PeriodItems.Period(period);
            item.Clicked += () => Open(period);
            return item;
        }));
    }

    private void Open(CarRealRecordDto period)
    {
        opened = period;
        ShowDetails(true);
        Details.startTimeText.Text = $"日期：{period.OnlineDatetime}";
        Details.endTimeText.Text = period.OfflineDatetime;
        Details.totalTimeText.Text = $"练车时长：{period.TotalTime}分钟";
        Details.peopleCountText.Text = $"练车人数：{period.DriversNum}人";
        Details.trainees.IsLoading = Details.viewers.IsLoading = true;

        AwaitPeriod();
        getUserRealRecord.SendGetRealRecordCarManagement(new() { MoveId = period.MobileDeviceId, Date = period.OnlineDatetime });
    }

    private void ShowDetails(bool shown)
    {
        Details.Active = shown;
        view.nothingOpened.Active = !shown;
        view.startTime.Text = view.endTime.Text = "";
    }

    private void AwaitPeriod()
    {
        getLiveUserRealRecord.OnLiveRealRecordLoadDone = LoadLiveUserRecordData;
        getUserRealRecord.OnUserRealRecordLoadDone = LoadUserRealRecordData;
    }

    private void LoadLiveUserRecordData()
    {
        var viewers = getLiveUserRealRecord.liveRealRecordList;
        Details.viewPeopleCountText.Text = $"{viewers.Count}人";
        Details.viewers.Show(viewers.Select(viewer =>
        {
            var item = PeriodItems.Viewer(viewer, out var avatar);
            Scene.Require<UserInformation>().SetAvatar(avatar, UserInformation.AvatarName(viewer.AvatarUrl), viewer.AvatarUrl);
            return item;
        }));
    }

    private void LoadUserRealRecordData()
    {
        AwaitPeriod();
        Details.trainees.Show(getUserRealRecord.GetRealRecord().Select(record =>
        {
            var item = PeriodItems.Trainee(record);
            item.Clicked += () => Details.trainingRecordTiShiObj.Show(record);
            return item;
        }));
    }
}
