/*
 * Shows a model as an icon beside its brand and name, and keeps the model so that VehicleChooser
 * can read it when the row is selected.
 */
namespace Chenglan.Home;

/// <summary>One model in a list of vehicles to practise with.</summary>
internal sealed class VehicleItem : ListRow
{
    public VehicleItem(CarModel model, Icon icon)
    {
        Name = "虚拟车辆";
        Model = model;
        Content =
        [
            new IconView(icon) { Color = Theme.Muted, With = [new ColorChange(Theme.Accent, Theme.Muted)] },
            new Label($"{model.CarBrand}-{model.CarModel_}", Theme.Strong)
            {
                Name = "名称", Width = Length.Fill, MaxLines = 1, With = [new TextScroller()],
            },
        ];
        // TextToggle colours only the first Label it finds under the row, so a label placed ahead
        // of the name would take the colour instead.
        With = [new TextToggle(Theme.Ink, Theme.AccentDeep)];
    }

    public CarModel Model { get; }
}
