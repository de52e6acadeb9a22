namespace Chenglan.Demo;

/// <summary>One thing the school does. Its constructor says which routes it serves and what it does as time passes.</summary>
public abstract class Service(School school)
{
    protected School School => school;

    /// <summary>Answers each request with one reply.</summary>
    protected void Answer<TRequest, TReply>(Route<TRequest, TReply> route, Func<Visitor, TRequest, TReply> reply)
        where TRequest : IMessage<TRequest>, new()
        where TReply : IMessage<TReply>, new() =>
        On(route, (visitor, request) => visitor.Send(route, reply(visitor, request)));

    protected void Answer<TReply>(QueryRoute<TReply> route, Func<Visitor, TReply> reply) where TReply : IMessage<TReply>, new() =>
        On(route, visitor => visitor.Send(route, reply(visitor)));

    /// <summary>Takes requests that get no reply, several, or one that something else must follow.</summary>
    protected void On<TRequest>(IRequestRoute<TRequest> route, Action<Visitor, TRequest> handler)
        where TRequest : IMessage<TRequest> => school.Switchboard.On(route, handler);

    protected void On<TReply>(QueryRoute<TReply> route, Action<Visitor> handler) where TReply : IMessage<TReply>, new() =>
        school.Switchboard.On(route, handler);

    protected void Every(double seconds, Action work) => school.Timetable.Every(seconds, work);

    protected void After(double seconds, Action work) => school.Timetable.After(seconds, work);
}
