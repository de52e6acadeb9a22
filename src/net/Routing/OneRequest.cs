namespace Chenglan.Net;

/// <summary>
/// One press, one request: what a button asks of the school goes out once, and a press while its answer is awaited sends
/// nothing. The answer frees it, and so do an error status in its place and a lost connection, with which the answer went.
/// An answer that opens the next screen leaves it held, so that no press behind that screen sends again.
/// </summary>
public sealed class OneRequest
{
    /// <param name="owner">Whose life the request's watch lasts.</param>
    /// <param name="routes">The routes of the exchange whose answer is awaited: an error status on any of them ends it.</param>
    public OneRequest(Component owner, params IRoute[] routes)
    {
        owner.HandleLostLink(Answered);
        var link = Socket.instance.Link;
        link.Refused += Refused;
        owner.Destroyed += () => link.Refused -= Refused;

        void Refused(int code)
        {
            if (routes.Any(route => route.Code == code))
                Answered();
        }
    }

    public bool IsAwaited { get; private set; }

    /// <summary>Sends, unless an answer is awaited. A request that a closed connection drops is not waited for.</summary>
    public void Send(Action send)
    {
        if (IsAwaited)
            return;
        IsAwaited = Socket.instance.IsOpen;
        send();
    }

    /// <summary>The answer has come: the next press sends again.</summary>
    public void Answered() => IsAwaited = false;
}
