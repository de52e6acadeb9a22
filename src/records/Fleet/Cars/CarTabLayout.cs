/*
 * Lays the list of cars beside either the chosen car's card or the notice that there are none, and
 * leaves the handlers to CarTab.
 */
namespace Chenglan.Records;

/// <summary>The tab of cars: the list on the left, the chosen car on the right.</summary>
internal sealed class CarTabLayout : Row
{
    public readonly CarListCard cars = new("暂无车辆");
    public readonly CarPreview carModel = new();
    public readonly CarDetailsCard carBasicInformation;
    public readonly TintedButton qRCodeBtn = new("二维码"), trainingRecordBtn = new("练车记录");
    /// <summary>
    /// Disabled until CarTab.Choose meets a car whose status is watchable.
    /// </summary>
    public readonly PrimaryButton carViewBtn = new("观看直播") { Interactable = false };
    public readonly QRCodeDialog QRCodeObj = new();

    /// <summary>
    /// Starts hidden, as the details card does, so neither shows before the first reply; CarTab
    /// then shows exactly one of them.
    /// </summary>
    public readonly EmptyCard noLive = new("您名下还没有车辆", Icon.Car) { Active = false };

    public CarTabLayout() : base(Theme.Margin)
    {
        Width = Length.Fill;
        Height = Length.Fill;
        Align = Align.Stretch;
        carBasicInformation = new CarDetailsCard(carModel, qRCodeBtn, trainingRecordBtn, carViewBtn) { Active = false };
        Content = [cars, carBasicInformation, noLive, QRCodeObj];
    }
}
