/*
 * Arranges the home scene's buttons: settings in the top right corner and nine tiles in a
 * two-column grid at the left. It attaches no click handlers; the buttons are public so that other
 * code can connect them to their pages.
 */
namespace Chenglan.Home;

/// <summary>The home scene's menu. Each page is given the button that opens it.</summary>
public sealed class HomeMenu : Stack
{
    /// <summary>
    /// The two columns share the width less one gap: 600 - 16 = 584.
    /// </summary>
    private const float TilesWidth = 600, TileGap = 16;

    public readonly HomeTile scanBtn = new(Icon.Scan, "扫码练车", "扫描车内二维码", featured: true);
    public readonly HomeTile onlineTrainingBtn = new(Icon.Video, "在线实训", "观看正在训练的车辆");
    public readonly HomeTile carTrainingBtn = new(Icon.Wheel, "模拟练车", "在虚拟考场练习");
    public readonly HomeTile trainingRecordBtn = new(Icon.Record, "实训记录", "成绩、易错项与回放");
    public readonly HomeTile lightSimulationBtn = new(Icon.LowBeam, "灯光模拟", "听指令，操作灯光");
    public readonly HomeTile examGameBtn = new(Icon.Flag, "离线考试", "科目二五项");
    public readonly HomeTile vehicleManagementBtn = new(Icon.Car, "车辆管理", "车辆、场地与二维码");
    public readonly HomeTile carTrainingRecordBtn = new(Icon.Map, "车辆实训记录", "按车辆和日期查询");
    public readonly HomeTile examRulesBtn = new(Icon.Book, "考试规则", "规则与流程");
    public readonly HudButton settingsBtn = new(Icon.Settings) { Anchor = Anchor.TopRight };

    public HomeMenu()
    {
        Width = Length.Fill;
        Height = Length.Fill;
        Padding = 32;
        // The order in the grid's list is the order of the tiles, and a new button field shows up
        // only if it is also added here. Nine tiles in two columns make five rows, the last with
        // one tile.
        Content =
        [
            settingsBtn,
            new Grid(columns: 2, TileGap)
            {
                Width = TilesWidth, Anchor = Anchor.TopLeft, Margin = new Insets(Top: 104),
                Content =
                [
                    scanBtn, onlineTrainingBtn, carTrainingBtn, trainingRecordBtn, lightSimulationBtn, examGameBtn,
                    vehicleManagementBtn, carTrainingRecordBtn, examRulesBtn,
                ],
            },
        ];
    }
}
