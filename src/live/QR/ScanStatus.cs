namespace Chenglan.Live;

/// <summary>The server's answers to a scanned code.</summary>
internal static class ScanStatus
{
    public const int Accepted = 0, Occupied = 1, Repeated = 2, OffGround = 4;
    public const string CannotJoin = "当前无法加入直播间";

    /// <summary>What the user is told about a status, if anything.</summary>
    public static string? Notice(int status) => status switch
    {
        -9 => "当前二维码无法识别，请确认二维码",
        -8 => "您已结业，无权限使用扫码功能",
        -6 => "二维码密码不正确",
        -5 => "用户不存在",
        -4 => "学员不能进入未绑定教练直播间",
        -3 => "教练不能进入未绑定设备直播间",
        -2 => "管理员不能进入未绑定设备直播间",
        -1 => "流动站设备未找到",
        < 0 => CannotJoin,
        3 => "当前车辆设备未开启，无法实训，请确认设备开启",
        OffGround => "当前车辆设备不在训练场,无法开启实训",
        5 => "当前用户已在实训中",
        _ => null,
    };

    public static bool LeadsToChoice(int status) => status is Accepted or OffGround or > 5;
}
