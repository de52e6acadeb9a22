using System.Text;

namespace Chenglan.Demo;

/// <summary>The two pages of the school's web site that the login screen links to.</summary>
public sealed class WebSiteService : Service
{
    public WebSiteService(School school) : base(school)
    {
        foreach (var agreement in new[] { Agreement.PrivacyPolicy, Agreement.ServiceAgreement })
            school.Files.Publish(agreement.WebPath, () => Encoding.UTF8.GetBytes(PageOf(agreement)));
    }

    private static string PageOf(Agreement agreement) => $"""
        <!doctype html><meta charset="utf-8"><title>{agreement.Title}</title>
        <body style="max-width: 44em; margin: 3em auto; font: 16px/1.8 sans-serif; white-space: pre-wrap">
        <h1>{agreement.Title}</h1>{agreement.Text}
        """;
}
