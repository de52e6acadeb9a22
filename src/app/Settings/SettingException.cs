namespace Chenglan.App;

/// <summary>A wrong setting, told in one line that names it.</summary>
public sealed class SettingException(string message) : Exception(message);
