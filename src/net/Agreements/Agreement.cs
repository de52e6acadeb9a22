namespace Chenglan.Net;

/// <summary>One of the two agreements that a user accepts by logging in. The texts are samples for a school to replace.</summary>
public sealed record Agreement(string Title, string WebPath, string Text)
{
    public static readonly Agreement PrivacyPolicy = Read("隐私政策", "/privacy", "privacy.txt");
    public static readonly Agreement ServiceAgreement = Read("服务协议", "/service", "service.txt");

    /// <summary>Its page on the school's web site.</summary>
    public string Url => ClientSettings.Current.WebPage(WebPath);

    private static Agreement Read(string title, string webPath, string resource)
    {
        using var reader = new StreamReader(
            typeof(Agreement).Assembly.GetManifestResourceStream(resource) ?? throw new FileNotFoundException(resource));
        return new(title, webPath, reader.ReadToEnd().ReplaceLineEndings("\n").Trim());
    }
}
