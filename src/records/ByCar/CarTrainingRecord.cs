using System.Globalization;

namespace Chenglan.Records;

/// <summary>The page of recorded drives by car and day.</summary>
public sealed class CarTrainingRecord(Button carTrainingRecordBtn) : RecordPage
{
    private readonly CarTrainingRecordLayout view = new();
    private CarManager? selectedCar;
    private string date = "";
    private long carRecordId;

    protected override long RecordId => carRecordId;
    protected override TrackClient Tracks => getCarTrainingPlayBack;
    protected override RecordDownloadPanels Panels => view.download;

    private static GetCarTrainingPlayBack getCarTrainingPlayBack => Socket.instance.carTrainingPlayBack;

    public void GoCarTrainingRecord()
    {
        view.carTrainingRecordObj.Active = view.carScrollView.IsLoading = view.dataScrollView.IsLoading = true;
        getCarTrainingPlayBack.SetOnCarListDataLoadDone(ShowCars);
        getCarTrainingPlayBack.SendGetCarListData();
    }

    protected override void MarkPlayBack() =>
        (Socket.instance.isCarRecord, Socket.instance.carTrainingRecordPlayBackBL) = (true, true);

    protected override void OnCreate()
    {
        Node.Add(view);
        base.OnCreate();
        carTrainingRecordBtn.Clicked += GoCarTrainingRecord;
        view.toDayTg.Clicked += () => ChooseDay(daysAgo: 0);
        view.yesterDayTg.Clicked += () => ChooseDay(daysAgo: 1);
        view.customDateTg.Clicked += view.inputField.Click;
        view.inputField.Changed += ChooseDate;
        view.toDayTg.Click();

        if (!Socket.instance.carTrainingRecordPlayBackBL)
            return;
        Socket.instance.carTrainingRecordPlayBackBL = false;
        GoCarTrainingRecord();
        if (Socket.instance.carRecordReplayDto is { } replayed)
            Open(replayed);
    }

    protected override void OnDestroy()
    {
        getCarTrainingPlayBack.OnCarListDataLoadDone -= ShowCars;
        getCarTrainingPlayBack.OnCarTrainingDataLoadDone -= ShowRecords;
    }

    private void ChooseDay(int daysAgo)
    {
        // Emptying the field empties the date, so it comes first.
        view.inputField.Text = "";
        date = Platform.Device.Now.AddDays(-daysAgo).ToString(DateField.Format, CultureInfo.InvariantCulture);
        AskForRecords();
    }

    private void ChooseDate(string text)
    {
        date = text;
        if (text.Length == 0)
            return;
        view.customDateTg.IsOn = true;
        AskForRecords();
    }

    private void ShowCars()
    {
        view.carScrollView.Clear();
        view.dataScrollView.Clear();
        view.carScrollView.IsLoading = view.dataScrollView.IsLoading = Socket.instance.functionLoadObj.Active = false;
        var last = Socket.instance.carRecordReplayDto;
        Toggle? preselected = null;
        foreach (var car in getCarTrainingPlayBack.GetCarManagerListProto().CarManagerListProto_)
        {
            var entry = view.carScrollView.Add(CarTrainingRecordLayout.EntryOf(car));
            entry.Clicked += () => ChooseCar(car);
            preselected ??= entry;
            if (car.DeviceId == last?.MoveDeviceId)
                (preselected, date) = (entry, last.DateStr);
        }
        preselected?.Click();
        preselected?.ScrollIntoView();
    }

    private void ChooseCar(CarManager car)
    {
        (selectedCar, getCarTrainingPlayBack.modelName) = (car, car.Model);
        view.ShowCar(car);
        AskForRecords();
    }

    private void AskForRecords()
    {
        if (selectedCar is null)
            return;
        (view.dataScrollView.IsLoading, view.dayText.Text, view.carTrainingDataCount.Text) = (true, date, "");
        getCarTrainingPlayBack.SetOnCarTrainingDataLoadDone(ShowRecords);
        getCarTrainingPlayBack.SendGetCarPlayBackData(new CarReplayRe { MoveId = selectedCar.DeviceId, Date = date });
    }

    private void ShowRecords()
    {
        // It keeps listening: after two quick choices, the second reply is the one to show.
        getCarTrainingPlayBack.SetOnCarTrainingDataLoadDone(ShowRecords);
        var records = getCarTrainingPlayBack.GetCarRecordReplayDtoListProto().CarRecordReplayDtoList;
        (view.dataScrollView.IsLoading, view.carTrainingDataCount.Text) = (false, $"查询到{records.Count}条记录");
        view.dataScrollView.Clear();
        foreach (var record in records)
            view.dataScrollView.Add(CarTrainingRecordLayout.EntryOf(record)).Clicked += () => Open(record);
    }

    private void Open(CarRecordReplayDto record)
    {
        (view.dateText.Text, view.timeText.Text, view.carTrainingRecordTiShiObj.Active) = (record.DateStr, record.TimeStr, true);
        Socket.instance.userRealRecord.recordId = carRecordId = record.CarRecordReplayId;
        Socket.instance.carRecordReplayDto = record;
    }
}
