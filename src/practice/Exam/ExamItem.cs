namespace Chenglan.Practice;

/// <summary>One of the five items. Its start point on the course, its voice clip and its plan are named after its site.</summary>
/// <param name="Rule">What the menu says of it.</param>
/// <param name="Lesson">How it is done, step by step.</param>
/// <param name="NewDetector">Takes the holder of its markers, and the time display.</param>
public sealed record ExamItem(
    SelectPass.Sites Site, string Title, string Rule, string[] Lesson, Func<Node, Label, Detector> NewDetector)
{
    /// <summary>In the order driven.</summary>
    public static readonly IReadOnlyList<ExamItem> All =
    [
        new(SelectPass.Sites.Dcrk, "倒车入库", Within(Det_DCRK.TimeLimit),
        [
            "沿车道中间驶过车库，前轮过虚线后停稳两秒。",
            "挂 R 挡直倒约两米，向右打满入库；车身摆正时回正，车头入库后停稳。",
            "向左驶出，在另一条虚线处停稳，再向左打满倒入一次，然后右转驶离。",
        ], (points, time) => new Det_DCRK(points, time)),
        new(SelectPass.Sites.Cftc, "侧方停车", Within(Det_CFTC.TimeLimit),
        [
            "靠右驶过车位，车尾越过车位前角后停稳两秒。",
            "挂 R 挡，向右打满；车身斜到约 30 度时回正，再向左打满，摆正后停稳。",
            "打左转灯，向左打满驶出车位。",
        ], (points, time) => new Det_CFTC(points, time)),
        new(SelectPass.Sites.Bpqb, "坡道定点停车和起步", Within(Det_BPQB.TimeLimit),
        [
            "连续轻点油门上坡，车身靠右，途中不要停车。",
            "提前松油门；看俯视图，车头刚盖住白线的一半就刹车，停稳两秒。",
            "松开刹车，加油驶过坡顶；下坡时轻点刹车。",
        ], (points, time) => new Det_BPQB(points, time)),
        new(SelectPass.Sites.Zjzw, "直角转弯", Within(Det_ZJZW.TimeLimit),
        [
            "打左转灯，贴近右侧边线，轻点油门保持 3 到 4 km/h，不要停车。",
            "内侧直角刚过左前车门时，向左打满。",
            "车身摆正后回正方向，关闭转向灯。",
        ], (_, time) => new Det_ZJZW(time)),
        new(SelectPass.Sites.Qxxs, "曲线行驶", "不限时 · 不得停车",
        [
            "匀速慢行，途中不要停车。",
            "左弯向左打约一圈，让车头右角沿着外侧边线走。",
            "两弯之间回正，再向右打约一圈，让车头左角沿着外侧边线驶出。",
        ], (_, time) => new Det_QXXS(time)),
    ];

    /// <summary>One of its triggers on a course, or the holder of its objects.</summary>
    public Node PartOf(Node course, string name) => course.Part($"{GroundParts.Exam.Group($"{Site}")}/{name}");

    private static string Within(int seconds) => $"限时 {seconds} 秒";
}
