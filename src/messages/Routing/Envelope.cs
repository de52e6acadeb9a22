namespace Chenglan.Messages;

/// <summary>The kinds of frame, and the making of business frames.</summary>
public static class Envelope
{
    public const int Heartbeat = 0;
    public const int Business = 1;

    /// <summary>A request, reply or push on a route.</summary>
    public static MyExternalMessage For(IRoute route, IMessage? payload = null) =>
        new() { CmdCode = Business, CmdMerge = route.Code, DataContent = payload?.ToByteString() ?? ByteString.Empty };
}
