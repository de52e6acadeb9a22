namespace Chenglan.Net;

/// <summary>Hands a new user over to the school's mini program, through the program that hosts the app.</summary>
public static class UserRegister
{
    private const string Page = "pages/my/mine/mine";

    public static void NavigateToMiniProgram()
    {
        var device = Game.Current.Platform.Device;
        try
        {
            device.Call("registerWX");
            device.Call("NavigateToMiniProgram", Page, ClientSettings.Current.MiniProgramId);
        }
        catch (MissingMethodException error)
        {
            Log.Info($"Cannot open the mini program: {error.Message}");
        }
    }
}
