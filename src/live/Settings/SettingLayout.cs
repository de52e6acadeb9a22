/*
 * Builds the panel with its two tabs and shows the chosen distance above the slider. It neither
 * stores nor applies a setting: Setting reads and writes the switches and the slider, and handles
 * the clicks on save and cancel. The switches start on, and the distance at 300.
 */
namespace Chenglan.Live;

/// <summary>The display settings' panel: a tab for the view itself, and a tab for what the ground shows.</summary>
internal sealed class SettingLayout : Dialog
{
    private const float Nearest = 100;
    public const float Farthest = 300;

    public readonly Switch greenery = Named("绿植"), buildings = Named("建筑"), shadows = Named("阴影");
    public readonly SliderBar fieldViewSlider = new() { Min = Nearest, Max = Farthest, WholeNumbers = true };
    public readonly TintedButton cancelBtn = new("取消") { MinWidth = 96 };
    public readonly PrimaryButton saveBtn = new("保存") { MinWidth = 96 };

    private readonly Segment baseSettingToggle = new("基础设置") { Width = Length.Fill };
    private readonly Segment modelSettingToggle = new("模型设置") { Width = Length.Fill };

    public SettingLayout() : base("显示设置")
    {
        var distance = new Label(style: Theme.Strong);
        var baseSettingObj = new Column
        {
            new Row { Height = 36, Content = [new Label("视野距离") { Width = Length.Fill }, distance] }, fieldViewSlider, shadows,
        };
        var modelSettingObj = new Column { Active = false, Content = [greenery, buildings] };
        // Both tabs share one minimum height, so that changing tab does not shrink the content
        // below it.
        baseSettingObj.MinHeight = modelSettingObj.MinHeight = 124;
        Content = [new Segmented { baseSettingToggle, modelSettingToggle }, baseSettingObj, modelSettingObj];
        Buttons = [Closing(cancelBtn), Closing(saveBtn)];
        EscapeButton = cancelBtn;

        // The handlers are attached before the first values are set, since the distance label has
        // no text until its handler runs: 300 gives "300米".
        baseSettingToggle.Changed += isOn => baseSettingObj.Active = isOn;
        modelSettingToggle.Changed += isOn => modelSettingObj.Active = isOn;
        fieldViewSlider.Changed += metres => distance.Text = $"{metres}米";
        baseSettingToggle.IsOn = true;
        fieldViewSlider.Value = Farthest;
    }

    /// <summary>In the order in which they are stored, each under its name.</summary>
    public Switch[] toggles => [greenery, buildings, shadows];

    /// <summary>
    /// The caption is also the key in the settings file, so after a change of caption a value
    /// stored under the old one is no longer found.
    /// </summary>
    private static Switch Named(string name) => new(name) { Name = name, IsOn = true };
}
