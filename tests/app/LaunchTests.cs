/*
 * Checks how the launch command merges its options with the settings file and how it reports
 * mistakes. Each test goes through Start, which writes a settings file, runs the command and
 * returns the launch it decided on, or null, with what it wrote to the error stream.
 */
namespace Chenglan.App.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's settings.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Options_win_over_the_settings_file()
    {
        var (launch, _) = Start("""{ "server": "ws://a.example:1", "voiceHost": "https://v.example", "miniProgramId": "gh_1" }""",
            "--files", "http://127.0.0.1:8080");

        Assert.True(launch?.NamesServer);
        var settings = launch!.Settings;
        // Port 8080 can only come from the option, while the server and the program id still come
        // from the file.
        Assert.Equal(("a.example", 8080, "gh_1"), (settings.Server.Host, settings.VoiceHost.Port, settings.MiniProgramId));
        Assert.False(Start("{}").Launch?.NamesServer);
    }

    [Theory]
    [InlineData("{}", "--server http://a.example", "--server")]
    [InlineData("{}", "--files http://files.example", "--files")]
    [InlineData("{}", "--colour", "--colour")]
    [InlineData("""{ "sever": "ws://a.example:1" }""", "", "sever")]
    [InlineData("""{ "fileHost": "http://files.example" }""", "", "fileHost")]
    [InlineData("""{ "server": null }""", "", "server")]
    [InlineData("""{ "packageKey": 5 }""", "", "packageKey")]
    [InlineData("\0\0\0", "", "settings.json")]
    public void A_wrong_option_or_setting_is_named_in_one_line(string settings, string options, string named)
    {
        var (launch, complaint) = Start(settings, options.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Null(launch);
        // The final line break is trimmed first, as it would count as a second line.
        Assert.Contains(named, Assert.Single(complaint.TrimEnd().Split('\n')));
    }

    private (Launch? Launch, string Complaint) Start(string settings, params string[] options)
    {
        // Overwrites the file, so a test may call Start twice.
        File.WriteAllText(Path.Combine(folder.Path, SettingsFile.Name), settings);
        var (errors, console) = (new StringWriter(), Console.Error);
        Launch? launch = null;
        // The error stream belongs to the whole process, so it is put back before anything is
        // asserted.
        Console.SetError(errors);
        var exitCode = new LaunchCommand("").Run(["--data-dir", folder.Path, .. options], (decided, _) =>
        {
            launch = decided;
            return 0;
        });
        Console.SetError(console);
        // The callback runs exactly when the command succeeds.
        Assert.Equal(launch is null, exitCode != 0);
        return (launch, errors.ToString());
    }
}
