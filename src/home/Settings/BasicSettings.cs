/*
 * Wires the settings page to the home menu: OnCreate adds the vehicle chooser and the feedback
 * form to the layout and connects the buttons. The menu's settings button shows the page, turns
 * the vehicle tab on and opens the chooser, which asks for the cars again at each visit. The
 * agreement buttons swap that page for the reading page, and the link buttons go through the
 * layout's one link dialog.
 */
namespace Chenglan.Home;

/// <summary>The settings pages: the user's vehicle, feedback, the agreements, and the app's version and links.</summary>
public sealed class BasicSettings(HomeMenu menu) : Component
{
    private readonly SettingsLayout ui = new();

    private static string AppVersion => $"{typeof(BasicSettings).Assembly.GetName().Version?.ToString(fieldCount: 3)}";

    private Button basicSettingsBtn => menu.settingsBtn;

    /// <summary>
    /// Made on first reading and then kept, so OnCreate adds the same chooser that GoBasicSettings
    /// later opens.
    /// </summary>
    private VehicleChooser Vehicles => field ??= new(ui.vehicles);

    protected override void OnCreate()
    {
        ui.basicSettingsObj.Add(new BackMenu(menu));
        ui.Add(Vehicles);
        ui.Add(new FeedbackForm(ui.feedback));
        Node.Add(ui);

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
        Vehicles.Open();
    }

    private void SetContent(Agreement agreement)
    {
        ui.basicSettingsObj.Active = false;
        ui.detailsObj.Active = true;
        ui.agreements.Show(agreement);
    }

    private void ConnectUrl() => Open(ClientSettings.Current.MakerSite, "官方网站");

    private void ConnectBeiAn() => Open(ClientSettings.Current.FilingSite, "ICP 备案查询网站");

    private void OpenAppStorePage() => Open(ClientSettings.Current.StorePage, LinkDialog.AppStore);

    private void Open(Uri link, string place) => ui.links.Open(link.OriginalString, place);
}
