namespace Chenglan.TestSupport;

/// <summary>A machine whose model and date a test sets, and which notes what is asked of it.</summary>
public sealed class FakeDevice : IDevice
{
    public string Model { get; set; } = "Test Desktop";

    public DateTime Now { get; set; } = new(2025, 6, 18, 9, 30, 0, DateTimeKind.Local);

    public string Clipboard { get; set; } = "";

    public bool HasQuit { get; private set; }

    /// <summary>The methods that can be called by name; none at first, as on a desktop.</summary>
    public Dictionary<string, Action<string[]>> Methods { get; } = [];

    public void KeepAwake()
    {
    }

    public void Quit() => HasQuit = true;

    public void Call(string method, params string[] arguments) =>
        (Methods.GetValueOrDefault(method) ?? throw new MissingMethodException(Model, method))(arguments);
}
