namespace Chenglan.Net;

/// <summary>Logs in with the stored token, without any input, on a connection that has just opened.</summary>
internal sealed class TokenLogin : Component
{
    private const long Rejected = -1;

    // How long the login form stays covered for an answer that may never come. The token is kept for the next start.
    private const double AnswerSeconds = 15;

    private Routine? patience;

    private static ServerLink Link => Socket.instance.Link;

    /// <summary>Asks for a challenge.</summary>
    public void ReLogin2()
    {
        if (StoredLogin.HasToken && Encryption.Wrap([StoredLogin.Number]) is { } number)
        {
            Socket.Send(Routes.GetTokenChallenge, new DeviceLogin { Code = number });
            patience?.Stop();
            patience = After(AnswerSeconds, Link.RevealLoginForm);
        }
        else
        {
            GiveUp();
        }
    }

    protected override void OnCreate()
    {
        this.HandleText(Routes.GetTokenChallenge, ReLoginRes2);
        this.HandleId(Routes.LogInWithToken, ReLoginRes3);
    }

    private static void ReLoginRes2(string challenge) => ReLogin3(Encryption.Unwrap(challenge));

    private static void ReLogin3(string? challenge)
    {
        if (Encryption.Wrap([StoredLogin.Token, challenge, StoredLogin.Number]) is { } proof)
            Socket.Send(Routes.LogInWithToken, new DeviceLogin { Code = proof });
        else
            Link.RevealLoginForm();
    }

    private void ReLoginRes3(long userId)
    {
        patience?.Stop();
        Socket.instance.LogInAs(userId);
        var atLogin = Scene.Name == SceneNames.LogOn;
        if (userId == Rejected)
        {
            GiveUp();
            if (!atLogin)
                Game.Scenes.Load(SceneNames.LogOn);
        }
        else if (atLogin)
        {
            Game.Scenes.Load(SceneNames.SelectMap);
        }
        else
        {
            Link.OnRestored();
        }
    }

    private static void GiveUp()
    {
        StoredLogin.ForgetToken();
        Link.Close();
        Link.RevealLoginForm();
    }
}
