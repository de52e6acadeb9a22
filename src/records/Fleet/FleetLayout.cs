namespace Chenglan.Records;

/// <summary>The fleet page with its two tabs, and the page of online records that opens over it.</summary>
internal sealed class FleetLayout : Stack
{
    private const string Cars = "车辆", Grounds = "场地";
    private const string ChosenColor = "#7072F9", OtherColor = "#000000";

    public readonly Page vehicleManagementObj;
    public readonly Tab carToggle = new(Cars) { IsOn = true }, groundToggle = new(Grounds);
    public readonly CarTabLayout live = new();
    public readonly GroundTabLayout groundObj = new();
    public readonly OnlineRecordsLayout records = new();

    public FleetLayout()
    {
        Width = Height = Length.Fill;
        vehicleManagementObj = new Subpage("车辆管理", new Tabs { carToggle, groundToggle }) { live, groundObj };
        Content = [vehicleManagementObj, records];
    }

    public void ShowChosenTab()
    {
        live.Active = carToggle.IsOn;
        groundObj.Active = groundToggle.IsOn;
        carToggle.Text = Caption(Cars, carToggle);
        groundToggle.Text = Caption(Grounds, groundToggle);
    }

    private static string Caption(string text, Tab tab) => $"<color={(tab.IsOn ? ChosenColor : OtherColor)}>{text}</color>";
}
