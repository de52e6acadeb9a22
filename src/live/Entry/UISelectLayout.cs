/*
 * Builds the elements of the device list scene and holds no behaviour of its own. UISelect adds
 * the layout to its node, attaches the click handlers, fills the list with entries made by the
 * device method, and opens the dialogs. The list starts in its loading state, as the devices are
 * asked for only once the scene is created.
 */
namespace Chenglan.Live;

/// <summary>The device list's elements: the devices on one card, a way to log out, and the two dialogs.</summary>
internal sealed class UISelectLayout : Canvas
{
    public readonly Page page;
    public readonly ListView deviceScroll = new("暂无设备", Icon.Car) { IsLoading = true };
    public readonly TintedButton exitBtn = new("退出登录", Icon.Logout) { Tone = Tone.Bad };
    public readonly ConfirmDialog tishi = new("确定要退出当前账号吗？下次进入需要重新登录。", confirm: "退出");
    public readonly TipDialog refusal = new();

    // The log-out question's answers.
    public readonly PrimaryButton yes;
    public readonly TintedButton no;

    /// <summary>
    /// The two answers are the dialog's own buttons under shorter names, so a handler added to yes
    /// or no answers tishi itself.
    /// </summary>
    public UISelectLayout()
    {
        (yes, no) = (tishi.Confirm, tishi.Cancel);
        page = new Page("设备列表")
        {
            Actions = [exitBtn],
            Content = [new Card { Width = Length.Fill, Content = [deviceScroll] }],
        };
        Content = [page, tishi, refusal];
    }

    /// <summary>A device's entry: its name over its id, number plate and place.</summary>
    public static PanelButton device(DeviceEntity entity) => new()
    {
        Name = "设备1",
        Height = 64,
        Content =
        [
            new Stack
            {
                Width = 40, Height = 40, Radius = Theme.ControlRadius, Align = Align.Center, Background = Theme.Tint,
                Content = [new IconView(Icon.Car) { Color = Theme.AccentDeep }],
            },
            new Column(gap: 2)
            {
                Width = Length.Fill,
                Content =
                [
                    Cell("Name", $"设备名称:{entity.DeviceName}", Theme.Subheading),
                    new Row(Theme.Margin)
                    {
                        Cell("Id", $"设备ID:{entity.UniqueId}", Theme.Caption),
                        Cell("Numberplate", $"车牌号码:{entity.Numberplate}", Theme.Caption),
                        Cell("Area", $"设备地址:{entity.Area}", Theme.Caption),
                    },
                ],
            },
            IconView.Chevron(),
        ],
    };

    private static Label Cell(string name, string text, TextStyle style) =>
        new(text, style) { Name = name, Width = Length.Fill, MaxLines = 1 };
}
