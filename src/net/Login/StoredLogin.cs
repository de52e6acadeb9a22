namespace Chenglan.Net;

/// <summary>What outlasts a run so that the next one logs in by itself. The token is in the protected store only.</summary>
public static class StoredLogin
{
    /// <summary>The phone number that a code was last sent to; empty when there is none.</summary>
    public static string Number
    {
        get => Game.Current.Platform.Store.GetString(Socket.number);
        internal set => Game.Current.Platform.Store.Set(Socket.number, value);
    }

    public static bool HasToken => Token.Length > 0;

    internal static string Token
    {
        get => Game.Current.Platform.Tokens.Get(Socket.token);
        private set => Game.Current.Platform.Tokens.Set(Socket.token, value);
    }

    public static void ForgetToken() => Token = "";

    /// <summary>Ends the session with the connection that carries it, and asks for a code at the next login.</summary>
    public static void LogOut()
    {
        Socket.instance.Close();
        HandleMgr.removeHandler(Routes.JoinLiveRoom);
        ForgetToken();
        Game.Current.Scenes.Load(SceneNames.LogOn);
    }

    internal static void KeepToken(string wireText)
    {
        if (Encryption.Unwrap(wireText) is { } token)
            Token = token;
    }
}
