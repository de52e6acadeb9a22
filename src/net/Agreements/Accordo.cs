/*
 * Holds both agreement texts in one scroll view and makes one of them active at a time. Tab clicks
 * and outside callers such as AgreementDialog all go through Show, which keeps title, tab, text
 * and scroll position in step. Both texts start inactive, so neither can be read until Show is
 * first called.
 */
namespace Chenglan.Net;

/// <summary>The agreement viewer: a tab for each agreement, over its title and text.</summary>
public sealed class Accordo : Column
{
    private readonly Tab privacyPolicyBtn = new(Agreement.PrivacyPolicy.Title);
    private readonly Tab serviceAgreementBtn = new(Agreement.ServiceAgreement.Title);
    private readonly Label top = new(style: Theme.Subheading);
    private readonly Label contentPrivacyPolicy = TextOf(Agreement.PrivacyPolicy);
    private readonly Label contentServiceAgreement = TextOf(Agreement.ServiceAgreement);
    private readonly ScrollView scrollView = new(Theme.SmallGap) { Height = Length.Fill };

    public Accordo() : base(Theme.Gap)
    {
        Height = Length.Fill;
        Content = [new Column { new Tabs { privacyPolicyBtn, serviceAgreementBtn }, new Divider() }, scrollView];
        scrollView.Add([top, contentPrivacyPolicy, contentServiceAgreement]);
        privacyPolicyBtn.Clicked += () => Show(Agreement.PrivacyPolicy);
        serviceAgreementBtn.Clicked += () => Show(Agreement.ServiceAgreement);
    }

    /// <summary>Shows an agreement from its beginning.</summary>
    public void Show(Agreement agreement)
    {
        // Whatever does not equal PrivacyPolicy gets the service tab and text under its own title,
        // so a third agreement would need a case here.
        var isPrivacy = agreement == Agreement.PrivacyPolicy;
        top.Text = agreement.Title;
        var tab = isPrivacy ? privacyPolicyBtn : serviceAgreementBtn;
        tab.IsOn = true;
        contentPrivacyPolicy.Active = isPrivacy;
        contentServiceAgreement.Active = !isPrivacy;
        // The texts share this scroll view, so the position reached in one would otherwise carry
        // over to the other.
        scrollView.Distance = 0;
    }

    private static Label TextOf(Agreement agreement) =>
        new(agreement.Text) { Active = false, Padding = new Insets(Right: Theme.Gap), With = [new AutoResizeText()] };
}
