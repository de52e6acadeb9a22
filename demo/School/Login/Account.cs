namespace Chenglan.Demo;

/// <summary>Someone who can log in to the school.</summary>
public sealed record Account(long Id, string Phone, string Name, string Role)
{
    public static readonly Account Student = new(350_000_001, "13800000001", "林晓雨", "学员") { IsWoman = true };
    public static readonly Account Coach = new(150_000_001, "13800000002", "王建国", "教练");
    public static readonly Account Administrator = new(110_000_001, "13800000003", "陈静", "管理员") { IsWoman = true };

    public static IReadOnlyList<Account> All { get; } = [Student, Coach, Administrator];

    /// <summary>Chooses the haircuts that the portrait may have.</summary>
    public bool IsWoman { get; init; }

    public UserIdType Type => UserId.Classify(Id);

    /// <summary>Whether the account may manage the fleet.</summary>
    public bool IsStaff => Type != UserIdType.User;

    public static Account? WithPhone(string? phone) => All.FirstOrDefault(account => account.Phone == phone);
}
