namespace Chenglan.Demo;

/// <summary>Hands each request to the handler of its route. A test may put its own in a service's place.</summary>
public sealed class Switchboard
{
    private readonly Dictionary<int, Action<Visitor, ByteString>> handlers = [];

    public void On<TRequest>(IRequestRoute<TRequest> route, Action<Visitor, TRequest> handler)
        where TRequest : IMessage<TRequest> =>
        handlers[route.Code] = (visitor, payload) => handler(visitor, route.RequestParser.ParseFrom(payload));

    public void On<TReply>(QueryRoute<TReply> route, Action<Visitor> handler) where TReply : IMessage<TReply>, new() =>
        handlers[route.Code] = (visitor, _) => handler(visitor);

    /// <summary>Leaves the requests of some routes unanswered from now on.</summary>
    public void Ignore(params IRoute[] routes)
    {
        foreach (var route in routes)
            handlers.Remove(route.Code);
    }

    internal void Dispatch(Visitor visitor, MyExternalMessage request) =>
        handlers.GetValueOrDefault(request.CmdMerge)?.Invoke(visitor, request.DataContent);
}
