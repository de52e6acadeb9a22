namespace Chenglan.Demo;

/// <summary>Tells users who they are, and serves everyone's avatar.</summary>
public sealed class ProfileService : Service
{
    public ProfileService(School school) : base(school) => Answer(Routes.GetProfile, visitor => ProfileOf(visitor.Account));

    /// <summary>The address of a portrait that is always the same for the same user.</summary>
    public string AvatarUrlOf(Account account)
    {
        var path = $"/avatar/u{account.Id}.png";
        School.Files.Publish(path, () => Portrait.Of(account).ToPng());
        return School.UrlOf(path);
    }

    private UserDto ProfileOf(Account account)
    {
        var drives = account.Type is UserIdType.User or UserIdType.Coach;
        return new()
        {
            UserId = account.Id,
            UserName = account.Name,
            UserPhone = account.Phone,
            AvatarUrl = AvatarUrlOf(account),
            DrivingType = drives ? "C1" : "",
            DrivingProjectType = drives ? "科目二" : "",
        };
    }
}
