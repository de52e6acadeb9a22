namespace Chenglan.Demo;

/// <summary>Hands each request to the handler of its route. A later handler replaces an earlier one, as a test may wish.</summary>
public sealed class Switchboard
{
    private readonly Dictionary<int, Action<Client, ByteString>> handlers = [];

    public void On<TRequest>(IRequestRoute<TRequest> route, Action<Client, TRequest> handler)
        where TRequest : IMessage<TRequest> =>
        handlers[route.Code] = (client, payload) => handler(client, route.RequestParser.ParseFrom(payload));

    public void On<TReply>(QueryRoute<TReply> route, Action<Client> handler) where TReply : IMessage<TReply>, new() =>
        handlers[route.Code] = (client, _) => handler(client);

    /// <summary>Leaves a route's requests unanswered from now on.</summary>
    public void Ignore(IRoute route) => handlers.Remove(route.Code);

    internal void Dispatch(Client client, MyExternalMessage request) =>
        handlers.GetValueOrDefault(request.CmdMerge)?.Invoke(client, request.DataContent);
}
