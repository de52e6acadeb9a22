namespace Chenglan.Home.Tests;

/// <summary>A test in which a student has just opened the settings.</summary>
public abstract class SettingsTest : IDisposable
{
    protected SettingsTest() => User.Click("settingsBtn");

    protected SchoolApp App { get; } = SchoolApp.LoggedIn(Account.Student);

    protected Driver User => App.User;

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected string? TextOf(string label) => User.Reach(label).DrawnText;

    protected void Acknowledge(string tip)
    {
        User.WaitFor(tip);
        User.Click("确定");
    }
}
