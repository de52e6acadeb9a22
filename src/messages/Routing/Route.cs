namespace Chenglan.Messages;

/// <summary>A (cmd, subCmd) pair. Its subclasses say which payload travels in which direction.</summary>
public abstract class Route(int cmd, int subCmd) : IRoute
{
    public int Cmd => CmdMgr.getCmd(Code);
    public int SubCmd => CmdMgr.getSubCmd(Code);
    public int Code { get; } = CmdMgr.getMergeCmd(cmd, subCmd);

    public override string ToString() => $"({Cmd},{SubCmd})";

    private protected static MessageParser<T> ParserOf<T>() where T : IMessage<T>, new() =>
        (MessageParser<T>)new T().Descriptor.Parser;
}

/// <summary>The client sends a payload and the server sends one back on the same route.</summary>
public sealed class Route<TRequest, TReply>(int cmd, int subCmd)
    : Route(cmd, subCmd), IRequestRoute<TRequest>, IReplyRoute<TReply>
    where TRequest : IMessage<TRequest>, new()
    where TReply : IMessage<TReply>, new()
{
    public MessageParser<TRequest> RequestParser => field ??= ParserOf<TRequest>();
    public MessageParser<TReply> ReplyParser => field ??= ParserOf<TReply>();
}

/// <summary>The client asks without a payload and the server answers on the same route.</summary>
public sealed class QueryRoute<TReply>(int cmd, int subCmd) : Route(cmd, subCmd), IReplyRoute<TReply>
    where TReply : IMessage<TReply>, new()
{
    public MessageParser<TReply> ReplyParser => field ??= ParserOf<TReply>();
}

/// <summary>The client sends a payload and reads no reply.</summary>
public sealed class CommandRoute<TRequest>(int cmd, int subCmd) : Route(cmd, subCmd), IRequestRoute<TRequest>
    where TRequest : IMessage<TRequest>, new()
{
    public MessageParser<TRequest> RequestParser => field ??= ParserOf<TRequest>();
}

/// <summary>The server sends a payload unasked.</summary>
public sealed class PushRoute<TPush>(int cmd, int subCmd) : Route(cmd, subCmd), IReplyRoute<TPush>
    where TPush : IMessage<TPush>, new()
{
    public MessageParser<TPush> ReplyParser => field ??= ParserOf<TPush>();
}

/// <summary>The server sends a frame unasked, and its arrival is all the news: any payload stays unread.</summary>
public sealed class NoticeRoute(int cmd, int subCmd) : Route(cmd, subCmd);
