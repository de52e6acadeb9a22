namespace Chenglan.Records;

/// <summary>The profile page, with who the user is on the left and the totals on the right, and the personal centre.</summary>
internal sealed class ProfileLayout : Stack
{
    private const float PortraitSize = 128, MenuWidth = 220, AccountWidth = 640;
    private const string Unknown = "--";

    public readonly Page page;
    public readonly Page personalCenterObj = new("个人中心") { Active = false, Body = { Justify = Align.Center } };
    public readonly Avatar userInformationAvatar = new(PortraitSize) { Anchor = Anchor.Center, Margin = (0, Theme.Gap) };
    public readonly Label totalTime = Figure(), counts = Figure(), examinationTotalTime = Figure(), examinationCounts = Figure();
    public readonly TextButton moreBtn = new("更多", Icon.List);
    public readonly MenuRow personalCenterBtn = new(Icon.User, "个人中心"), switchAccountBtn = new(Icon.Users, "切换账号");
    public readonly TintedButton exitBtn = new("退出登录", Icon.Logout) { Tone = Tone.Bad };
    public readonly ConfirmDialog tishi = new("确定要退出当前账号吗？下次进入需要重新登录。", confirm: "退出");
    public readonly Card AttachList;

    private readonly Label userInformationName = new(Unknown, Theme.Title) { MaxLines = 1, TextAlign = Align.Center };
    private readonly Label userInformationNumber = Value(), drivingType = Value(), drivingProjectType = Value();
    private readonly Label accountName = Value(), accountPhone = Value(), accountKind = Value(), accountId = Value();

    public ProfileLayout()
    {
        // It opens over its button, so that a press which closes it cannot open it again.
        AttachList = new Card(gap: 0)
        {
            Active = false,
            Anchor = Anchor.TopRight,
            Margin = (16, Theme.SmallGap),
            Width = MenuWidth,
            Padding = Theme.SmallGap,
            Shadow = Theme.PopupShadow,
            Content = [personalCenterBtn, switchAccountBtn],
            With = [new ClickToInvisible()],
        };
        page = new Page("个人信息")
        {
            Active = false,
            Actions = [moreBtn],
            Content =
            [
                new Card
                {
                    Width = Theme.ListWidth,
                    Content =
                    [
                        userInformationAvatar,
                        userInformationName,
                        new Divider { Margin = new Insets(Top: Theme.Gap) },
                        Line(Icon.Chat, "手机号", userInformationNumber),
                        Line(Icon.Car, "驾照类型", drivingType),
                        Line(Icon.Flag, "科目类型", drivingProjectType),
                        new Spacer(),
                        exitBtn,
                    ],
                },
                new Column(Theme.Margin)
                {
                    Width = Length.Fill,
                    Content =
                    [
                        Totals("真车实训", "在教练车上完成的训练", Tone.Accent, totalTime, counts),
                        Totals("模拟考试", "在虚拟考场完成的考试", Tone.Good, examinationTotalTime, examinationCounts),
                    ],
                },
            ],
        };
        personalCenterObj.Add(new PersonalCenter(page));
        personalCenterObj.Add(new Card
        {
            Width = AccountWidth,
            Anchor = Anchor.Top,
            Padding = Theme.Margin,
            Content =
            [
                new Label("账号信息", Theme.Heading),
                Line(Icon.User, "姓名", accountName),
                Line(Icon.Chat, "手机号", accountPhone),
                Line(Icon.Shield, "账号类型", accountKind),
                Line(Icon.Record, "账号编号", accountId),
                new Divider(),
                new Label("账号信息由驾校登记。如需修改，请联系驾校管理员。", Theme.Caption),
            ],
        });
        Width = Height = Length.Fill;
        Content = [page, AttachList, personalCenterObj, tishi];
    }

    public void Show(UserDto user)
    {
        userInformationName.Text = accountName.Text = userInformationAvatar.PersonName = user.UserName;
        userInformationNumber.Text = accountPhone.Text = user.UserPhone;
        ShowUnlessEmpty(drivingType, user.DrivingType);
        ShowUnlessEmpty(drivingProjectType, user.DrivingProjectType);
        accountId.Text = Socket.instance.userIdStr;
        accountKind.Text = Socket.instance.userIdType switch
        {
            UserIdType.User => "学员",
            UserIdType.Coach => "教练",
            UserIdType.Admin or UserIdType.Super => "管理员",
            _ => "设备",
        };
    }

    private static void ShowUnlessEmpty(Label value, string text)
    {
        value.Text = text;
        value.Parent?.Active = text != "";
    }

    private static Label Figure() => new(Unknown, Theme.Figure) { MaxLines = 1 };

    private static Label Value() => new(Unknown, Theme.Strong) { Width = Length.Fill, MaxLines = 1, TextAlign = Align.End };

    private static Row Line(Icon icon, string caption, Label value) => new(Theme.Gap)
    {
        Height = Theme.ControlHeight,
        Content = [new IconView(icon, Theme.SmallIconSize) { Color = Theme.Accent }, new Label(caption, Theme.Note), value],
    };

    private static Card Totals(string title, string note, Tone tone, Label minutes, Label times) => new(gap: 16)
    {
        Height = Length.Fill,
        Padding = Theme.Margin,
        Content =
        [
            new Row(Theme.Gap) { new Label(title, Theme.Heading), new Label(note, Theme.Caption) },
            new Row(gap: 16)
            {
                Height = Length.Fill, Align = Align.Stretch,
                Content = [Tile(Icon.Clock, "累计时长", tone, minutes), Tile(Icon.Refresh, "累计次数", tone, times)],
            },
        ],
    };

    private static Column Tile(Icon icon, string caption, Tone tone, Label figure) => new(Theme.SmallGap)
    {
        Width = Length.Fill,
        Padding = Theme.Margin,
        Justify = Align.Center,
        Radius = Theme.PanelRadius,
        Background = tone.Fill,
        Content =
        [
            new Row(Theme.SmallGap) { Ink = tone.Text, Content = [new IconView(icon, Theme.SmallIconSize), new Label(caption)] },
            figure,
        ],
    };
}
