namespace Chenglan.Net;

/// <summary>Hands a new user over to the school's mini program, through the program that hosts the app.</summary>
public static class UserRegister
{
    private const string Page = "pages/my/mine/mine";

    /// <summary>Prepares the host's link to WeChat. False where it has none, as on a desktop.</summary>
    public static bool RegisterWX() => TryCall("registerWX");

    /// <summary>Tells whether the mini program was opened.</summary>
    public static bool NavigateToMiniProgram() =>
        RegisterWX() && TryCall("NavigateToMiniProgram", Page, ClientSettings.Current.MiniProgramId);

    private static bool TryCall(string method, params string[] arguments)
    {
        try
        {
            Game.Current.Platform.Device.Call(method, arguments);
            return true;
        }
        catch (MissingMethodException error)
        {
            Log.Info($"Cannot reach WeChat: {error.Message}");
            return false;
        }
    }
}
