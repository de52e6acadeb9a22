/*
 * Builds the profile's elements: the page, its popup menu, the personal centre and the question
 * asked before logging out. It holds no logic beyond showing a user; UserInformation hooks its
 * handlers to the public fields and writes the totals into the public labels. Show hands the same
 * reply on to the personal centre, so both views change together.
 */
namespace Chenglan.Records;

/// <summary>The profile page, with who the user is on the left and the totals on the right, and the personal centre.</summary>
internal sealed class ProfileLayout : Stack
{
    private const float PortraitSize = 128, MenuWidth = 220;

    public readonly Page page;
    public readonly PersonalCenterLayout personalCenterObj = new();
    public readonly Avatar userInformationAvatar = new(PortraitSize) { Anchor = Anchor.Center, Margin = (0, Theme.Gap) };
    /// <summary>
    /// They are created here and only placed by the cards, so UserInformation can write the totals
    /// without knowing the cards.
    /// </summary>
    public readonly Label totalTime = Figure(), counts = Figure(), examinationTotalTime = Figure(), examinationCounts = Figure();
    public readonly TextButton moreBtn = new("更多", Icon.List);
    public readonly MenuRow personalCenterBtn = new(Icon.User, "个人中心"), switchAccountBtn = new(Icon.Users, "切换账号");
    public readonly TintedButton exitBtn = new("退出登录", Icon.Logout) { Tone = Tone.Bad };
    public readonly ConfirmDialog tishi = new("确定要退出当前账号吗？下次进入需要重新登录。", confirm: "退出");
    public readonly Card AttachList;

    private readonly Label userInformationName = new(Wording.Unknown, Theme.Title) { MaxLines = 1, TextAlign = Align.Center };
    private readonly InformationLine userInformationNumber = new(Icon.Chat, "手机号");
    private readonly InformationLine drivingType = new(Icon.Car, "驾照类型"), drivingProjectType = new(Icon.Flag, "科目类型");

    public ProfileLayout()
    {
        // It opens over its button, so that a press which closes it cannot open it again.
        AttachList = new Card(gap: 0)
        {
            Active = false,
            HidesOnEscape = true,
            Anchor = Anchor.TopRight,
            Margin = (16, Theme.SmallGap),
            Width = MenuWidth,
            Padding = Theme.SmallGap,
            Shadow = Theme.PopupShadow,
            Content = [personalCenterBtn, switchAccountBtn],
            With = [new ClickToInvisible()],
        };
        page = new Subpage("个人信息")
        {
            Actions = [moreBtn],
            Content =
            [
                new Card
                {
                    // This column keeps a fixed width, while the totals beside it fill what is
                    // left.
                    Width = Theme.ListWidth,
                    Content =
                    [
                        userInformationAvatar,
                        userInformationName,
                        new Divider { Margin = new Insets(Top: Theme.Gap) },
                        userInformationNumber,
                        drivingType,
                        drivingProjectType,
                        new Spacer(),
                        exitBtn,
                    ],
                },
                new Column(Theme.Margin)
                {
                    Width = Length.Fill,
                    Content =
                    [
                        new TotalsCard("真车实训", "在教练车上完成的训练", Tone.Accent, totalTime, counts),
                        new TotalsCard("模拟考试", "在虚拟考场完成的考试", Tone.Good, examinationTotalTime, examinationCounts),
                    ],
                },
            ],
        };
        // The page is where the way back leads, so it must be built before this line.
        personalCenterObj.Add(new PersonalCenter(page));
        Width = Height = Length.Fill;
        // The four are siblings, so the personal centre can show while the page is inactive. Later
        // ones lie over earlier ones, which puts the menu and the question above the page.
        Content = [page, AttachList, personalCenterObj, tishi];
    }

    /// <summary>
    /// The name is written even when it is empty, whereas the lines below it hide on an empty text.
    /// </summary>
    public void Show(UserDto user)
    {
        userInformationAvatar.PersonName = user.UserName;
        userInformationName.Text = user.UserName;
        userInformationNumber.Show(user.UserPhone);
        drivingType.Show(user.DrivingType);
        drivingProjectType.Show(user.DrivingProjectType);
        personalCenterObj.Show(user);
    }

    /// <summary>
    /// Makes a new label on each call, because each total has its own place in a tile. It reads as
    /// unknown until the totals arrive.
    /// </summary>
    private static Label Figure() => new(Wording.Unknown, Theme.Figure) { MaxLines = 1 };
}
