/*
 * Shows the avatar beside the name, with the licence type and subject as a second line under it.
 * UserInformation loads the picture into the avatar; Show sets only the texts.
 */
namespace Chenglan.Records;

/// <summary>The user's avatar and name in the corner of the home menu.</summary>
internal sealed class ProfilePill : PanelButton
{
    private const float LongestName = 320;

    public readonly Avatar userAvatar = new();

    private readonly Label userName = new("我的", Theme.Strong) { MaxLines = 1 };
    private readonly Label training = new(style: Theme.Caption) { MaxLines = 1, Active = false };

    public ProfilePill()
    {
        Name = "profileBtn";
        Anchor = Anchor.TopLeft;
        Margin = new Insets(Top: -4);
        // The limit holds for the whole pill, avatar and padding included, so the name itself gets
        // less than 320.
        MaxWidth = LongestName;
        Padding = new Insets(8, 8, Theme.Margin, 8);
        Radius = Theme.Round;
        Background = Theme.Hud;
        Ink = Theme.HudInk;
        Content = [userAvatar, new Column { userName, training }];
    }

    public void Show(UserDto user)
    {
        userAvatar.PersonName = user.UserName;
        userName.Text = user.UserName;
        training.Text = Wording.Dotted(user.DrivingType, user.DrivingProjectType);
        // Judged by the joined text, so that no blank line is left under the name.
        training.Active = training.Text != "";
    }
}
