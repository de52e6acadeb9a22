namespace Chenglan.Home.Tests;

/// <summary>A test in which a student has just opened the settings.</summary>
public abstract class SettingsTest : SchoolTest
{
    protected SettingsTest() : base(Account.Student) => User.Click("settingsBtn");

    protected void Acknowledge(string tip)
    {
        User.WaitFor(tip);
        User.Click("确定");
    }
}
