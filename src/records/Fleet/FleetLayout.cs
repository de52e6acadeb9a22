namespace Chenglan.Records;

/// <summary>The fleet page with its two tabs, and the page of online records that opens over it.</summary>
internal sealed class FleetLayout : Stack
{
    private const string Cars = "车辆", Grounds = "场地";

    public readonly Page vehicleManagementObj;
    public readonly Tab carToggle = new(Cars) { IsOn = true }, groundToggle = new(Grounds);
    public readonly CarTabLayout live = new();
    public readonly GroundTabLayout groundObj = new();
    public readonly OnlineRecordsLayout records = new();
    public readonly TintedButton devicesBtn = new("设备列表", Icon.List);

    public FleetLayout()
    {
        Width = Height = Length.Fill;
        vehicleManagementObj = new Subpage("车辆管理", new Tabs { carToggle, groundToggle })
        {
            Actions = [devicesBtn],
            Content = [live, groundObj],
        };
        Content = [vehicleManagementObj, records];
    }

    public void ShowChosenTab()
    {
        live.Active = carToggle.IsOn;
        groundObj.Active = groundToggle.IsOn;
        carToggle.ShowColored(Cars, carToggle.IsOn);
        groundToggle.ShowColored(Grounds, groundToggle.IsOn);
    }
}
