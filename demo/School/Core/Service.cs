namespace Chenglan.Demo;

/// <summary>One thing the school does. Its constructor says which routes it serves and what it does as time passes.</summary>
public abstract class Service(School school)
{
    protected School School => school;

    /// <summary>Answers each request with one reply.</summary>
    protected void Answer<TRequest, TReply>(Route<TRequest, TReply> route, Func<Client, TRequest, TReply> reply)
        where TRequest : IMessage<TRequest>, new()
        where TReply : IMessage<TReply>, new() =>
        On(route, (client, request) => client.Send(route, reply(client, request)));

    protected void Answer<TReply>(QueryRoute<TReply> route, Func<Client, TReply> reply) where TReply : IMessage<TReply>, new() =>
        On(route, client => client.Send(route, reply(client)));

    /// <summary>Takes requests that get no reply, several, or one that something else must follow.</summary>
    protected void On<TRequest>(IRequestRoute<TRequest> route, Action<Client, TRequest> handler)
        where TRequest : IMessage<TRequest> => school.Switchboard.On(route, handler);

    protected void On<TReply>(QueryRoute<TReply> route, Action<Client> handler) where TReply : IMessage<TReply>, new() =>
        school.Switchboard.On(route, handler);

    protected void Every(double seconds, Action work) => school.Timetable.Every(seconds, work);

    protected void After(double seconds, Action work) => school.Timetable.After(seconds, work);
}
