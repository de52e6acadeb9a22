using Chenglan.Demo;

namespace Chenglan.TestSupport;

/// <summary>A base for tests that each have a <see cref="SchoolApp"/> of their own.</summary>
public abstract class SchoolTest(SchoolApp app) : IDisposable
{
    /// <summary>The app starts in its home scene.</summary>
    protected SchoolTest(Account account) : this(SchoolApp.LoggedIn(account)) { }

    protected SchoolApp App => app;

    protected Driver User => app.User;

    protected School School => app.School;

    public void Dispose()
    {
        app.Dispose();
        GC.SuppressFinalize(this);
    }
}
