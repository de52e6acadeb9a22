/*
 * Lays out the about page: a backdrop with the app's name and version, and beside it two cards of
 * links, one for agreements and one for web pages. The rows and the version label are public
 * because their clicks and text are supplied from outside.
 */
namespace Chenglan.Home;

/// <summary>The app's name and version, beside the ways to its agreements and web pages.</summary>
internal sealed class AboutLayout : Row
{
    private const float LinksWidth = 520;

    public readonly Label version = new(style: Theme.Lead);
    public readonly MenuRow privacyPolicyBtn = new(Icon.Shield, Agreement.PrivacyPolicy.Title);
    public readonly MenuRow serviceAgreementBtn = new(Icon.Record, Agreement.ServiceAgreement.Title);
    /// <summary>
    /// The row shows just the host of the configured address, which keeps the hint short and in
    /// step with ClientSettings.
    /// </summary>
    public readonly MenuRow makerSiteBtn = new(Icon.Globe, "官方网站", ClientSettings.Current.MakerSite.Host);
    public readonly MenuRow filingBtn = new(Icon.Search, "ICP 备案查询", ClientSettings.Current.FilingSite.Host);
    public readonly MenuRow storeBtn = new(Icon.Download, "应用商店", "查看最新版本");

    public AboutLayout() => Content =
    [
        new BrandBackdrop
        {
            Radius = Theme.CardRadius, Padding = 56,
            Content = [new Column { new Label(Wording.AppName, Theme.Display), version }],
        },
        new Column(Theme.Margin)
        {
            Width = LinksWidth,
            Content =
            [
                Group("协议与政策", Length.Fit, privacyPolicyBtn, serviceAgreementBtn),
                Group("相关链接", Length.Fill, makerSiteBtn, filingBtn, storeBtn),
            ],
        },
    ];

    /// <summary>
    /// The height decides how the cards share the column: the first takes what its rows need (Fit),
    /// the second the space left over (Fill).
    /// </summary>
    private static Card Group(string title, Length height, params MenuRow[] rows) => new(gap: 4)
    {
        Height = height,
        Content = [new Label(title, Theme.Subheading) { Margin = (Theme.Gap, Theme.SmallGap) }, .. rows],
    };
}
