namespace Chenglan.Net;

/// <summary>Reads each incoming frame, acts on those that concern the connection itself, and dispatches the rest.</summary>
internal static class FrameRouter
{
    private static readonly int[] StatusesThatEndTheSession = [-1003, -1007];

    public static void Route(byte[] message, Socket socket, StrayPushGuard guard)
    {
        try
        {
            switch (MyExternalMessage.Parser.ParseFrom(message))
            {
                case { CmdCode: Envelope.Heartbeat, CmdMerge: 0, ResponseStatus: 0 }:
                    socket.Link.OnHeartbeatReply();
                    break;
                case { CmdCode: Envelope.Business, CmdMerge: 0, ResponseStatus: not 0 } error:
                    OnServerError(error);
                    break;
                case { CmdCode: Envelope.Business, ResponseStatus: 0 } push when push.CmdMerge == Routes.NewToken.Code:
                    StoredLogin.KeepToken(Text(push).Value);
                    break;
                case { CmdCode: Envelope.Business, CmdMerge: not 0, ResponseStatus: 0 } frame:
                    guard.Inspect(frame);
                    KeepCounters(frame, socket);
                    HandleMgr.packageHandler(frame.CmdMerge, frame.DataContent);
                    break;
                // No handler is given an error answer, yet the client that asked may count it as answered.
                case { CmdCode: Envelope.Business, CmdMerge: not 0 } refusal:
                    socket.Link.OnRefused(refusal.CmdMerge);
                    break;
            }
        }
        catch (Exception error) when (error is InvalidProtocolBufferException or FormatException or OverflowException)
        {
            // The exception's own message may quote the payload.
            Log.Info($"Dropped a frame that does not parse: {error.GetType().Name}");
        }
    }

    private static void OnServerError(MyExternalMessage error)
    {
        Log.Info($"收到服务器错误信息 ResponseStatus:{error.ResponseStatus} ValidMsg:{error.ValidMsg}");
        if (StatusesThatEndTheSession.Contains(error.ResponseStatus) && Game.Current.Scene.Name != SceneNames.LogOn)
            Game.Current.Scenes.Load(SceneNames.LogOn);
    }

    /// <summary>These may arrive before the live screen exists, which then starts from them.</summary>
    private static void KeepCounters(MyExternalMessage frame, Socket socket)
    {
        if (frame.CmdMerge == Routes.CarStatus.Code)
            socket.deviceStatus = Text(frame).Value;
        else if (frame.CmdMerge == Routes.GetLikeCount.Code)
            socket.likeCount = Text(frame).ToInt32();
        else if (frame.CmdMerge == Routes.ViewerCount.Code && Text(frame).ToInt32() is > 0 and var viewers)
            socket.peopleCount = viewers;
    }

    private static StringValue Text(MyExternalMessage frame) => StringValue.Parser.ParseFrom(frame.DataContent);
}
