/*
 * Fills the vehicle lists from the server's replies and sends the user's choice back. Open asks
 * for the cars and turns the car segment on; the segments then show a stored reply, or ask for one
 * if it lists nothing. Each reply ends in Fill, which rebuilds the rows and preselects one, and
 * Pick keeps the id that ChangeModel sends. The replies live in the socket's shared selector, so a
 * list can be redrawn without a new request.
 */
namespace Chenglan.Home;

/// <summary>Lets the user pick the vehicle to practise with. A list is rebuilt from the last reply when it is shown.</summary>
internal sealed class VehicleChooser(VehicleLayout ui) : Component
{
    private const int Changed = 0;

    /// <summary>Seconds until a list that got no reply at all says that it is empty.</summary>
    private const double Patience = 8;

    private readonly ToggleGroup toggleGroup = new();
    /// <summary>
    /// Set by Pick and sent by ChangeModel, whose button stays unusable until a pick enables it.
    /// </summary>
    private long carModelAdminId;
    private bool hasListedCars;

    private static GetCarModelSelect getCarModelSelect => Socket.instance.carModelSelect;

    private OneRequest Changing => field ??= new(this, Routes.ChooseCarModel);

    public void Open()
    {
        AskForCars(then: SetCarModel);
        ui.car.IsOn = true;
        ui.manual.IsOn = true;
    }

    protected override void OnCreate()
    {
        ui.manual.Selected += () => ui.ShowGearbox(isManual: true);
        ui.automatic.Selected += () => ui.ShowGearbox(isManual: false);
        ui.car.Selected += ShowCars;
        ui.moTuo.Selected += ShowMotorcycles;
        ui.carModelBtn.Clicked += GetCarModelData;
        ui.changeModelBtn.Clicked += ChangeModel;
    }

    protected override void OnDestroy()
    {
        // The selector is reached through a static instance and can outlive this component, so its
        // callbacks are cleared lest a late reply touch a destroyed page.
        getCarModelSelect.OnCarModelLoadDone = null;
        getCarModelSelect.OnMotuoModelLoadDone = null;
        getCarModelSelect.OnCarModelSelectLoadDone = null;
    }

    private static void AskForCars(Action then)
    {
        getCarModelSelect.SetOnCarModelLoadDone(then);
        getCarModelSelect.SendGetCarAndMoTuoModel(VehicleType.Car);
    }

    private void UpdateCarModelSelectData() => AskForCars(then: GetCarModelData);

    private void UpdateMoTuoModelSelectData()
    {
        getCarModelSelect.SetOnMotuoModelLoadDone(GetMoTuoModelData);
        getCarModelSelect.SendGetCarAndMoTuoModel(VehicleType.Motorcycle);
    }

    private void ShowCars()
    {
        // Must come before GetCarModelData, which returns at once while the motorcycle list is in
        // front. It also brings back the gearbox list whose tab is on.
        ui.ShowGearbox(ui.manual.IsOn);
        ui.gearTypeSelectObj.Active = ui.modelNameDian.Active = true;
        if (getCarModelSelect.GetCarModel().CarModelList.Count > 0)
            GetCarModelData();
        else
            Load(UpdateCarModelSelectData, ui.manualCarModelSelectScroll, ui.automaticCarModelSelectScroll);
    }

    private void ShowMotorcycles()
    {
        ui.BringToFront(ui.moTuoModelSelectScroll);
        ui.gearTypeSelectObj.Active = ui.modelNameDian.Active = false;
        ui.gearType.Text = "";
        if (getCarModelSelect.GetMoTuoModel().CarModelList.Count > 0)
            GetMoTuoModelData();
        else
            Load(UpdateMoTuoModelSelectData, ui.moTuoModelSelectScroll);
    }

    private void Load(Action ask, params ListView[] lists)
    {
        foreach (var list in lists)
        {
            list.IsLoading = true;
            // Fill ends the loading state sooner if a reply comes; without one, this timer ends it
            // after 8 seconds.
            After(Patience, () => list.IsLoading = false);
        }
        ask();
    }

    private void SetCarModel()
    {
        ShowCurrent(getCarModelSelect.GetCarModel().CarModel);

        // The request of an earlier visit may have been lost with its connection.
        if (!hasListedCars)
            GetCarModelData();
    }

    private void ShowCurrent(CarModel? current) => ui.carModel.Text = current?.CarModel_ ?? ui.carModel.Text;

    private void GetCarModelData()
    {
        // A car reply that arrives while motorcycles are shown is not drawn, and hasListedCars
        // keeps its value. ShowCars draws it from the selector when the user returns.
        if (ui.ShowsMotorcycles)
            return;

        var reply = getCarModelSelect.GetCarModel();
        Fill(reply, Icon.Car, ui.manualCarModelSelectScroll, ui.automaticCarModelSelectScroll);
        hasListedCars = reply.CarModelList.Count > 0;
    }

    private void GetMoTuoModelData()
    {
        if (ui.ShowsMotorcycles)
            Fill(getCarModelSelect.GetMoTuoModel(), Icon.Motorcycle, ui.moTuoModelSelectScroll, otherList: null);
    }

    private void Fill(CarModelSelect reply, Icon icon, ListView manualList, ListView? otherList)
    {
        ShowCurrent(reply.CarModel);
        // For cars, the manual gearbox selects the first list and any other type the second. A
        // list without models gets an empty group from the lookup, so it is still cleared below.
        var items = reply.CarModelList.Select(model => new VehicleItem(model, icon) { Group = toggleGroup })
            .ToLookup(item => item.Model.CarType == CarTypeText.Manual ? manualList : otherList);
        List<VehicleItem> listed = [];
        foreach (var list in new[] { manualList, otherList }.OfType<ListView>())
        {
            list.Clear();
            list.IsLoading = false;
            listed.AddRange(items[list].Select(list.Add));
        }

        // Handlers are attached before a row is turned on below, so that the preselection reaches
        // Pick as a tap would.
        foreach (var item in listed)
            item.Selected += () => Pick(item.Model, reply.CarModel);
        var current = listed.Find(item => item.Model.CarModelAdminId == reply.CarModel?.CarModelAdminId);
        // The user's current vehicle wins, even if it is in the list behind; failing that, the
        // first row in front. With no row there, nothing is preselected.
        var preferred = current ?? items[ui.FrontList].FirstOrDefault();
        preferred?.IsOn = true;
    }

    private void Pick(CarModel model, CarModel? current)
    {
        carModelAdminId = model.CarModelAdminId;
        ui.carNumber.Text = model.CarModel_;
        if (!ui.ShowsMotorcycles)
            ui.gearType.Text = model.CarType;
        // Usable if there is no current vehicle, or if its name or gearbox type does not contain
        // the picked one. With a manual car in use, its automatic namesake can be chosen, but the
        // same car again cannot.
        ui.changeModelBtn.Interactable =
            current is null || !current.CarModel_.Contains(model.CarModel_) || !current.CarType.Contains(model.CarType);
        ui.preview.Models.InstantiateCarModel(model.CarModel_, "");
    }

    private void ChangeModel() => Changing.Send(() =>
    {
        getCarModelSelect.SetOnCarModelSelectLoadDone(GetCarModelSelectData);
        getCarModelSelect.SendGetCarModelSelect(carModelAdminId);
    });

    private void GetCarModelSelectData(int status)
    {
        Changing.Answered();

        // Whatever is not a change, the server's own failure or a status it does not speak of, leaves the vehicle as it was.
        ui.changeModelTiShiObj.Show(status == Changed ? "更改车辆模型成功" : "更改车辆模型失败");
        if (status != Changed)
            return;
        // Asking for both kinds again refreshes the current vehicle in each stored reply; only the
        // kind in front is redrawn.
        UpdateCarModelSelectData();
        UpdateMoTuoModelSelectData();
    }
}
