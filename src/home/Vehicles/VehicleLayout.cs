/*
 * Builds the two cards of the vehicle tab and decides which of the three lists is in front.
 * VehicleChooser fills the lists and calls ShowGearbox or BringToFront as the segments and tabs
 * change. Which list is active is also the page's only record of its mode: FrontList and
 * ShowsMotorcycles read it, so a list's Active must not be changed for another purpose.
 */
namespace Chenglan.Home;

/// <summary>The lists of cars and motorcycles (MoTuo), beside the picked model on its stand.</summary>
internal sealed class VehicleLayout : Row
{
    public readonly Segment car = new("汽车") { Width = Length.Fill }, moTuo = new("摩托车") { Width = Length.Fill };
    public readonly Tab manual = new(CarTypeText.Manual) { IsOn = true }, automatic = new(CarTypeText.Automatic);
    /// <summary>
    /// Assigned inside the constructor's Content expression, like carModelBtn, because its children
    /// are given there.
    /// </summary>
    public readonly Column gearTypeSelectObj;
    public readonly ListView manualCarModelSelectScroll = new("暂无手动挡车型", Icon.Car);
    public readonly ListView automaticCarModelSelectScroll = new("暂无自动挡车型", Icon.Car) { Active = false };
    public readonly ListView moTuoModelSelectScroll = new("暂无摩托车型", Icon.Motorcycle) { Active = false };
    public readonly Label carNumber = new("请选择车型", Theme.Title) { MaxLines = 1 };
    public readonly Label modelNameDian = new("·", Theme.Lead), gearType = new("", Theme.Lead) { MaxLines = 1 };
    public readonly Label carModel = new(Wording.Unknown, Theme.Strong) { MaxLines = 1 };
    public readonly PanelButton carModelBtn;
    /// <summary>
    /// Starts unusable because no model is picked yet; VehicleChooser's Pick sets it for each
    /// choice.
    /// </summary>
    public readonly PrimaryButton changeModelBtn = new("使用此车型", Icon.Check) { Interactable = false };
    public readonly TipDialog changeModelTiShiObj = new();
    public readonly CarPreview preview = new() { Height = Length.Fill };

    public VehicleLayout() => Content =
    [
        new Card
        {
            Width = Theme.ListWidth,
            Content =
            [
                new Segmented { car, moTuo },
                gearTypeSelectObj = new Column { new Tabs { manual, automatic }, new Divider() },
                .. Lists,
            ],
        },
        new Card(gap: 16)
        {
            Width = Length.Fill,
            Content =
            [
                new Row(Theme.SmallGap) { carNumber, modelNameDian, gearType },
                preview,
                new Row(Theme.Gap)
                {
                    (carModelBtn = new PanelButton { new Label("当前车型", Theme.Note), carModel }),
                    new Spacer(),
                    new Label("下次进入模拟练车时生效", Theme.Caption),
                    changeModelBtn,
                },
            ],
        },
        changeModelTiShiObj,
    ];

    public ListView[] Lists => [manualCarModelSelectScroll, automaticCarModelSelectScroll, moTuoModelSelectScroll];

    /// <summary>
    /// First throws if no list is active. The initial values leave only the manual list in front,
    /// and BringToFront keeps it at one.
    /// </summary>
    public ListView FrontList => Lists.First(list => list.Active);

    public bool ShowsMotorcycles => moTuoModelSelectScroll.Active;

    /// <summary>
    /// Expects one of the three lists: any other would hide them all, and FrontList would then
    /// throw.
    /// </summary>
    public void BringToFront(ListView front)
    {
        foreach (var list in Lists)
            list.Active = list == front;
    }

    /// <summary>Brings the cars with one kind of gearbox to the front.</summary>
    public void ShowGearbox(bool isManual)
    {
        manual.ShowColored(CarTypeText.Manual, isManual);
        automatic.ShowColored(CarTypeText.Automatic, !isManual);
        // Names the gearbox of the list, even an empty one; picking a car then overwrites it with
        // that model's own type.
        gearType.Text = isManual ? CarTypeText.Manual : CarTypeText.Automatic;
        BringToFront(isManual ? manualCarModelSelectScroll : automaticCarModelSelectScroll);
    }
}
