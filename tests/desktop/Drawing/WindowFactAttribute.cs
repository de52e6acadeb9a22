namespace Chenglan.Desktop.Tests;

/// <summary>A test that opens a real window. <c>./test</c> provides a display for it.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "Needs an X display.";
    }
}
