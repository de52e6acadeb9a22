namespace Chenglan.Home;

/// <summary>The settings pages: the user's vehicle, feedback, the agreements, and the app's version and links.</summary>
public sealed class BasicSettings : Component
{
    private readonly SettingsLayout ui = new();
    private readonly VehicleChooser vehicles;
    private readonly Button basicSettingsBtn;

    private BasicSettings(Button entry)
    {
        basicSettingsBtn = entry;
        vehicles = new(ui.vehicles);
    }

    private static string AppVersion => $"{typeof(BasicSettings).Assembly.GetName().Version?.ToString(fieldCount: 3)}";

    public static Node Create(HomeMenu menu)
    {
        var settings = new BasicSettings(menu.settingsBtn);
        var ui = settings.ui;
        ui.basicSettingsObj.Add(new BackMenu(menu));
        ui.Add(settings);
        ui.Add(settings.vehicles);
        ui.Add(new FeedbackForm(ui.feedback));
        return ui;
    }

    protected override void OnCreate()
    {
        // A replay that ran to its end leaves time standing still.
        if (Clock.Scale == 0)
            Clock.Scale = 1;

        var about = ui.about;
        about.version.Text = $"V{AppVersion}";
        basicSettingsBtn.Clicked += GoBasicSettings;
        about.privacyPolicyBtn.Clicked += () => SetContent(Agreement.PrivacyPolicy);
        about.serviceAgreementBtn.Clicked += () => SetContent(Agreement.ServiceAgreement);
        about.makerSiteBtn.Clicked += ConnectUrl;
        about.filingBtn.Clicked += ConnectBeiAn;
        about.storeBtn.Clicked += OpenAppStorePage;
    }

    private void GoBasicSettings()
    {
        ui.basicSettingsObj.Active = true;
        ui.vehicleTab.IsOn = true;
        vehicles.Open();
    }

    private void SetContent(Agreement agreement)
    {
        (ui.basicSettingsObj.Active, ui.detailsObj.Active) = (false, true);
        ui.agreements.Show(agreement);
    }

    private void ConnectUrl() => Open(ClientSettings.Current.MakerSite);

    private void ConnectBeiAn() => Open(ClientSettings.Current.FilingSite);

    private void OpenAppStorePage() => Open(ClientSettings.Current.StorePage);

    private void Open(Uri link)
    {
        if (!Platform.Opener.Open(link.OriginalString))
            ui.linkFailure.Show($"本机没有可以打开此链接的应用：\n{link.OriginalString}");
    }
}
