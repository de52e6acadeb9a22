/*
 * Acts as a client of the demo school for the tests, speaking only in serialised messages. The
 * constructor connects and logs in; after that Send passes a request to the visitor, and whatever
 * the school sends back lands in one list of frames. Ask, Heard and Payloads all read that list,
 * filtered by route.
 */
using Chenglan.Net;

namespace Chenglan.Demo.Tests;

/// <summary>A logged-in client that is nothing but frames.</summary>
internal sealed class Caller
{
    /// <summary>
    /// Frames stay here in order of arrival and are not removed, so Heard returns the whole history
    /// of a route.
    /// </summary>
    private readonly List<MyExternalMessage> frames = [];
    private readonly Visitor visitor;

    public Caller(School school, Account account)
    {
        visitor = school.Admit(frame => frames.Add(MyExternalMessage.Parser.ParseFrom(frame)), () => { });
        var challenge = Ask(Routes.GetTokenChallenge, new DeviceLogin { Code = Encryption.Wrap([account.Phone]) });
        var token = school.Service<LoginService>().TokenOf(account);
        // The proof is the token, the unwrapped challenge and the phone number, in that order, so
        // the challenge must be asked for first.
        string[] proof = [token, Encryption.Unwrap(challenge.Value) ?? "", account.Phone];
        Send(Routes.LogInWithToken, new DeviceLogin { Code = Encryption.Wrap(proof) });
    }

    public static School OpenSchool(int cars = 8) =>
        new(new() { CarCount = cars, OpensAt = new(2025, 3, 12, 10, 30, 0) }, new("http://localhost"));

    public void Send(IRoute route, IMessage? request = null) => visitor.Receive(Envelope.For(route, request).ToByteArray());

    public T Ask<T>(IReplyRoute<T> route, object request) where T : IMessage<T>
    {
        // Counting first lets the index pick the first new reply. It must arrive during Send, or
        // the index is out of range.
        var before = Payloads(route).Count;
        // A request that is no message is sent as its text, so 60 travels as "60".
        Send(route, request as IMessage ?? StringValue.Of($"{request}"));
        return Heard(route)[before];
    }

    public T Ask<T>(QueryRoute<T> route) where T : IMessage<T>, new() => Ask(route, "");

    public List<T> Heard<T>(IReplyRoute<T> route) where T : IMessage<T> =>
        Payloads(route).ConvertAll(route.ReplyParser.ParseFrom);

    public List<ByteString> Payloads(IRoute route) =>
        [.. frames.Where(frame => frame.CmdMerge == route.Code).Select(frame => frame.DataContent)];

    public ScanReply Scan(string code)
    {
        Send(Routes.ScanCar, StringValue.Of(code));
        return ScanReply.Parse(Payloads(Routes.ScanCar)[^1].Span);
    }

    public List<UserRealRecordDto> Records(int subject, int isReal = RecordSource.RealCar) =>
        [.. Ask(Routes.ListOwnRecords, new RecordType { ProjectType = subject, IsReal = isReal }).UserRealRecordDtoList];

    public List<JudgeInfo> JudgeEvents() => [.. Heard(Routes.JudgeEvents).SelectMany(push => push.JudgeInfoList)];
}
