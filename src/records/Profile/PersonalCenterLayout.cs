/*
 * Lays out a card of four lines about the account and fills it on demand. The name and phone come
 * from the profile reply given to Show, but the account's number and type are read from the shared
 * Socket.instance, so they must be set there before Show runs.
 */
namespace Chenglan.Records;

/// <summary>The personal centre: what the school has on record of the user's account.</summary>
internal sealed class PersonalCenterLayout : Subpage
{
    private const float CardWidth = 640;

    private readonly InformationLine name = new(Icon.User, "姓名"), phone = new(Icon.Chat, "手机号");
    private readonly InformationLine kind = new(Icon.Shield, "账号类型"), id = new(Icon.Record, "账号编号");

    public PersonalCenterLayout() : base("个人中心")
    {
        Body.Justify = Align.Center;
        Add(new Card
        {
            Width = CardWidth,
            Anchor = Anchor.Top,
            Padding = Theme.Margin,
            Content =
            [
                new Label("账号信息", Theme.Heading),
                name, phone, kind, id,
                new Divider(),
                new Label("账号信息由驾校登记。如需修改，请联系驾校管理员。", Theme.Caption),
            ],
        });
    }

    public void Show(UserDto user)
    {
        name.Show(user.UserName);
        phone.Show(user.UserPhone);
        id.Show(Socket.instance.userIdStr);
        // A type outside these four gives an empty text, on which InformationLine hides the whole
        // line.
        kind.Show(Socket.instance.userIdType switch
        {
            UserIdType.User => "学员",
            UserIdType.Coach => "教练",
            UserIdType.Admin or UserIdType.Super => "管理员",
            _ => "",
        });
    }
}
