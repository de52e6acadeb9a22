namespace Chenglan.Demo;

/// <summary>The school's other students and coaches. They have no phones, so nobody logs in as one of them.</summary>
public static class People
{
    private const long FirstStudentId = 350_000_101, FirstCoachId = 150_000_101;

    public static IReadOnlyList<Account> Students { get; } =
        Enrol(FirstStudentId, Account.Student.Role, "张伟 李娜 刘洋 赵敏 周子涵 吴思远 孙悦 郑浩然 黄诗琪 何俊杰 马晓彤 高一鸣",
            women: "李娜 赵敏 周子涵 孙悦 黄诗琪 马晓彤");

    public static IReadOnlyList<Account> Coaches { get; } =
        [Account.Coach, .. Enrol(FirstCoachId, Account.Coach.Role, "李志强 杨秀兰 徐海峰", women: "杨秀兰")];

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private static Account[] Enrol(long firstId, string role, string names, string women) =>
    [
        .. names.Split(' ').Select((name, i) =>
            new Account(firstId + i, "", name, role) { IsWoman = women.Split(' ').Contains(name) }),
    ];
}
