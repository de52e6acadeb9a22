namespace Chenglan.Messages;

/// <summary>The address of a business frame.</summary>
public interface IRoute
{
    int Cmd { get; }
    int SubCmd { get; }
    int Code { get; }
}

/// <summary>A route on which the client sends a payload.</summary>
public interface IRequestRoute<TRequest> : IRoute where TRequest : IMessage<TRequest>
{
    MessageParser<TRequest> RequestParser { get; }
}

/// <summary>A route on which the client receives a payload, as a reply or as a push.</summary>
public interface IReplyRoute<TReply> : IRoute where TReply : IMessage<TReply>
{
    MessageParser<TReply> ReplyParser { get; }
}
