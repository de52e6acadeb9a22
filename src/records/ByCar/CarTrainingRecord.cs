/*
 * Runs the page that leads from a car to its drives of one day and to the sheet of one drive.
 * GoCarTrainingRecord asks for the cars; ShowCars lists them and clicks one, which passes through
 * ChooseCar to AskForRecords, and ShowRecords lists the reply. A change of day joins the same path
 * at AskForRecords, which works from the selectedCar and date kept here. Requests and replies go
 * through one client on the shared socket, so the callbacks are registered before sending and
 * taken off in OnDestroy.
 */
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
        view.dataScrollView.IsLoading = true;
        view.carScrollView.IsLoading = true;
        view.carTrainingRecordObj.Active = true;
        getCarTrainingPlayBack.SetOnCarListDataLoadDone(ShowCars);
        getCarTrainingPlayBack.SendGetCarListData();
    }

    protected override void MarkPlayBack()
    {
        // The flags live on the shared socket and so outlast this page. OnCreate looks for the
        // second one to reopen the list and the drive.
        Socket.instance.isCarRecord = true;
        Socket.instance.carTrainingRecordPlayBackBL = true;
    }

    protected override void OnCreate()
    {
        Node.Add(view);
        base.OnCreate();
        carTrainingRecordBtn.Clicked += GoCarTrainingRecord;
        view.toDayTg.Clicked += () => ChooseDay(daysAgo: 0);
        view.yesterDayTg.Clicked += () => ChooseDay(daysAgo: 1);
        view.customDateTg.Clicked += view.inputField.OpenCalendar;
        view.inputField.Changed += ChooseDate;
        // Clicked only after the handlers are attached, so that it sets the date to today. No car
        // is chosen yet, so AskForRecords returns without sending.
        view.toDayTg.Click();
        this.AskAgainIfLost(view.carScrollView, GoCarTrainingRecord);
        this.AskAgainIfLost(view.dataScrollView, AskForRecords);

        if (!Socket.instance.carTrainingRecordPlayBackBL)
            return;
        // Cleared at once, so that one playback reopens the page once.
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
        // With daysAgo 1 on the first of a month, this gives the last day of the month before. The
        // invariant culture keeps the device's language settings out of the text that is sent.
        date = Platform.Device.Now.AddDays(-daysAgo).ToString(DateField.Format, CultureInfo.InvariantCulture);
        AskForRecords();
    }

    /// <summary>
    /// Also runs when ChooseDay empties the field: the date becomes empty, no request is sent, and
    /// ChooseDay then sets its own date.
    /// </summary>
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
        Socket.instance.functionLoadObj.Active = false;
        view.dataScrollView.IsLoading = false;
        view.carScrollView.IsLoading = false;
        var last = Socket.instance.carRecordReplayDto;
        Toggle? preselected = null;
        // The first car is preselected unless one matches the drive last opened. With cars A, B
        // and C and a last drive of B, A is taken first, then B replaces it and the date becomes
        // that drive's. Without a last drive no car matches.
        foreach (var car in getCarTrainingPlayBack.GetCarManagerListProto().CarManagerListProto_)
        {
            var entry = view.carScrollView.Add(CarTrainingRecordLayout.EntryOf(car));
            entry.Clicked += () => ChooseCar(car);
            preselected ??= entry;
            if (car.DeviceId != last?.MoveDeviceId)
                continue;
            preselected = entry;
            date = last.DateStr;
        }
        // The click runs ChooseCar, which asks with the date set above, so it has to follow the
        // loop. An empty list clicks nothing.
        preselected?.Click();
        preselected?.ScrollIntoView();
    }

    private void ChooseCar(CarManager car)
    {
        selectedCar = car;
        getCarTrainingPlayBack.modelName = car.Model;
        view.ShowCar(car);
        AskForRecords();
    }

    private void AskForRecords()
    {
        // A day can be chosen before there is a car; the date is kept, and ChooseCar asks later.
        if (selectedCar is null)
            return;
        view.dataScrollView.IsLoading = true;
        view.dayText.Text = date;
        view.carTrainingDataCount.Text = "";
        getCarTrainingPlayBack.SetOnCarTrainingDataLoadDone(ShowRecords);
        getCarTrainingPlayBack.SendGetCarPlayBackData(new CarReplayRe { MoveId = selectedCar.DeviceId, Date = date });
    }

    private void ShowRecords()
    {
        // It keeps listening, so that the last of several quick replies is the one left showing.
        getCarTrainingPlayBack.SetOnCarTrainingDataLoadDone(ShowRecords);
        var records = getCarTrainingPlayBack.GetCarRecordReplayDtoListProto().CarRecordReplayDtoList;
        view.carTrainingDataCount.Text = $"查询到{records.Count}条记录";
        view.dataScrollView.Show(records.Select(record =>
        {
            var entry = CarTrainingRecordLayout.EntryOf(record);
            entry.Clicked += () => Open(record);
            return entry;
        }));
    }

    private void Open(CarRecordReplayDto record)
    {
        view.dateText.Text = record.DateStr;
        view.timeText.Text = record.TimeStr;
        view.carTrainingRecordTiShiObj.Active = true;
        // RecordId hands this to the base page. The whole record is also kept on the socket, where
        // OnCreate and ShowCars find it to restore the drive, its car and its day.
        carRecordId = record.CarRecordReplayId;
        Socket.instance.userRealRecord.recordId = record.CarRecordReplayId;
        Socket.instance.carRecordReplayDto = record;
    }
}
