namespace Chenglan.Engine;

/// <summary>The machine that the app runs on.</summary>
public interface IDevice
{
    string Model { get; }

    /// <summary>The local date and time of day. Durations come from the engine's clock instead.</summary>
    DateTime Now { get; }

    /// <summary>The text on the system's clipboard; empty if it holds none.</summary>
    string Clipboard { get; set; }

    /// <summary>Keeps the screen from dimming or sleeping for the rest of the run.</summary>
    void KeepAwake();

    /// <summary>Ends the app after the current frame.</summary>
    void Quit();

    /// <summary>Calls a method of the program that hosts the app.</summary>
    /// <exception cref="MissingMethodException">The host offers no such method.</exception>
    void Call(string method, params string[] arguments);
}
