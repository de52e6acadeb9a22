/*
 * Builds the settings tree as a stack of two pages and a link dialog, and exposes the parts that
 * BasicSettings fills and wires. Each tab has one row of cards, whose visibility follows that tab.
 * The reading page carries a back menu that is given the settings page.
 */
namespace Chenglan.Home;

/// <summary>The settings page with its three tabs, and the page on which the agreements are read.</summary>
internal sealed class SettingsLayout : Stack
{
    private const float ReadingWidth = 880;

    public readonly Page basicSettingsObj, detailsObj;
    public readonly Tab vehicleTab = new("车辆设置");
    public readonly VehicleLayout vehicles = new();
    public readonly FeedbackLayout feedback = new();
    public readonly AboutLayout about = new();
    public readonly Accordo agreements = new();
    public readonly LinkDialog links = new();

    private readonly Tab feedbackTab = new("意见反馈"), aboutTab = new("关于");

    public SettingsLayout()
    {
        basicSettingsObj = new Subpage("设置", new Tabs { vehicleTab, feedbackTab, aboutTab })
        {
            Content = [Under(vehicleTab, vehicles), Under(feedbackTab, feedback), Under(aboutTab, about)],
        };
        detailsObj = new Subpage("协议与政策")
        {
            Body = { Justify = Align.Center },
            Content = [new Card { Width = ReadingWidth, Padding = Theme.Margin, Content = [agreements] }],
            With = [new BackMenu(basicSettingsObj)],
        };
        Width = Height = Length.Fill;
        Content = [basicSettingsObj, detailsObj, links];
    }

    /// <summary>
    /// ToggleObjectVisibility begins by announcing its tab as off, so the row starts hidden and
    /// appears once the tab is switched on, as GoBasicSettings does for the vehicle tab.
    /// </summary>
    private static Row Under(Tab tab, Row cards)
    {
        cards.Width = Length.Fill;
        cards.Gap = Theme.Margin;
        cards.Align = Align.Stretch;
        cards.Add(new ToggleObjectVisibility(tab));
        return cards;
    }
}
