/*
 * Turns the server's status numbers into the texts shown to the user, with one method for each way
 * into a car. LiveRoom and UISelect show a refusal only when the result is not null, so a status
 * without a text passes silently there.
 */
namespace Chenglan.Live;

/// <summary>What a user is told of the server's answer on the way into a car; null where nothing is.</summary>
internal static class EntryNotices
{
    public const string CannotJoin = "当前无法加入直播间";

    /// <summary>
    /// The named statuses are matched first. Any other below Accepted gets the user's refusal text
    /// or, failing that, CannotJoin; the rest give null.
    /// </summary>
    public static string? AfterScan(int status) => status switch
    {
        ScanStatus.UnknownCode => "当前二维码无法识别，请确认二维码",
        ScanStatus.Graduated => "您已结业，无权限使用扫码功能",
        ScanStatus.WrongPassword => "二维码密码不正确",
        ScanStatus.SwitchedOff => "当前车辆设备未开启，无法实训，请确认设备开启",
        ScanStatus.OffGround => "当前车辆设备不在训练场,无法开启实训",
        ScanStatus.TrainingElsewhere => "当前用户已在实训中",
        EntryRefusal.NoSuchDevice => "流动站设备未找到",
        < ScanStatus.Accepted => OfUser(status) ?? CannotJoin,
        _ => null,
    };

    public static string? Refused(long status) => status switch
    {
        JoinStatus.CarOffline => "当前车辆不在线",
        JoinStatus.CarOffGround => "当前车辆不在训练场",
        _ => null,
    };

    public static string? InGroundView(long status) => status == EntryRefusal.NoSuchDevice ? "流动站设备没找到" : OfUser(status);

    private static string? OfUser(long status) => status switch
    {
        EntryRefusal.NoSuchUser => "用户不存在",
        EntryRefusal.NotOwnCoach => "学员不能进入未绑定教练直播间",
        EntryRefusal.NotCoachsCar => "教练不能进入未绑定设备直播间",
        EntryRefusal.NotAdministratorsCar => "管理员不能进入未绑定设备直播间",
        _ => null,
    };
}
