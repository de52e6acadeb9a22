using System.CommandLine;
using System.CommandLine.Parsing;

namespace Chenglan.App;

/// <summary>The client's command line. A program that wraps the client adds its own options.</summary>
public class LaunchCommand : RootCommand
{
    private const int WrongUsage = 2;

    private readonly Option<Uri> server =
        Address("--server", nameof(ClientSettings.Server), "The school's server, as ws://HOST:PORT");
    private readonly Option<Uri> files = Address("--files", nameof(ClientSettings.FileHost), "The host of every file");
    private readonly Option<string> dataDir =
        new("--data-dir") { Description = "Where settings, downloads and the login are kept" };

    public LaunchCommand(string description) : base(description)
    {
        Add(server);
        Add(files);
        Add(dataDir);
    }

    /// <summary>The data folder of a run that is given none.</summary>
    public string DefaultDataFolder { get; init; } = Launch.UsualDataFolder;

    /// <summary>Adds an option that takes only the values that keep a rule.</summary>
    public void Require<T>(Option<T> option, Func<T, bool> holds, string rule)
    {
        option.Validators.Add(result =>
        {
            if (!Keeps(result, holds))
                result.AddError($"{option.Name} {rule}.");
        });
        Add(option);
    }

    /// <summary>Runs a program with what the arguments ask for, or says in a line what is wrong with them.</summary>
    public int Run(string[] arguments, Func<Launch, ParseResult, int> program)
    {
        SetAction(parsed => program(Read(parsed), parsed));
        var parsed = Parse(arguments);
        if (parsed.Errors is [var first, ..])
            return Refuse(first.Message);
        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (SettingException wrong)
        {
            return Refuse(wrong.Message);
        }
    }

    private static bool Keeps<T>(OptionResult result, Func<T, bool> holds)
    {
        try
        {
            return holds(result.GetValueOrDefault<T>());
        }
        catch (InvalidOperationException)
        {
            // The text is not even of the option's type.
            return false;
        }
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return WrongUsage;
    }

    private static Option<Uri> Address(string name, string setting, string description) => new(name)
    {
        Description = description,
        CustomParser = result =>
        {
            Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address);
            if (AddressRules.Problem(setting, address) is { } problem)
                result.AddError($"{name} {problem}.");
            return address;
        },
    };

    private Launch Read(ParseResult parsed)
    {
        var folder = parsed.GetValue(dataDir) is { Length: > 0 } given ? Path.GetFullPath(given) : DefaultDataFolder;
        var settings = SettingsFile.Read(folder);
        if (parsed.GetValue(files) is { } host)
            settings = settings.WithFilesAt(host);
        return new Launch(folder, settings with { Server = parsed.GetValue(server) ?? settings.Server });
    }
}
