/*
 * Carries frames between one client and the school. Receive passes bytes to Serve, which answers
 * heartbeats itself, refuses what needs a login and gives the rest to the switchboard. Replies and
 * notices all leave through the Send that takes a frame, where the school's faults are applied.
 */
namespace Chenglan.Demo;

/// <summary>One connection to the school. Only the login routes are open to it until it has logged in.</summary>
public sealed class Visitor(School school, Action<byte[]> transmit, Action cut)
{
    private const int NotLoggedIn = -1003;

    private Account? account;

    public bool IsLoggedIn => account is not null;

    public Account Account
    {
        // Throws before login, so code that may run earlier checks IsLoggedIn first.
        get => account ?? throw new InvalidOperationException("The client has not logged in.");
        internal set => account = value;
    }

    public void Send<T>(IReplyRoute<T> route, T payload) where T : IMessage<T> => Send(Envelope.For(route, payload));

    public void Send(IReplyRoute<StringValue> route, string text) => Send(route, StringValue.Of(text));

    public void Send(IReplyRoute<StringValue> route, long number) => Send(route, StringValue.Of(number));

    public void Send(NoticeRoute route) => Send(Envelope.For(route));

    public void Send(MyExternalMessage frame)
    {
        if (school.Faults.IsSilent)
            return;

        transmit(frame.ToByteArray());
        // Null stays null when decremented and never equals 0, so no limit applies. A value of 2
        // lets two frames out, counted over all visitors, then cuts the connection that sent the
        // second.
        if (--school.Faults.FramesUntilCut == 0)
            Cut();
    }

    /// <summary>Breaks the connection off without a goodbye.</summary>
    public void Cut() => cut();

    public void Receive(byte[] message)
    {
        if (!school.Faults.IsSilent)
            Guard.Call(Serve, message);
    }

    private void Refuse(MyExternalMessage request) =>
        Send(new MyExternalMessage { CmdCode = Envelope.Business, CmdMerge = request.CmdMerge, ResponseStatus = NotLoggedIn });

    private void Serve(byte[] message)
    {
        // Handlers run inside this block too, so a malformed payload or number met there drops the
        // request but keeps the connection.
        try
        {
            var frame = MyExternalMessage.Parser.ParseFrom(message);
            if (frame.CmdCode == Envelope.Heartbeat)
                Send(new MyExternalMessage());
            else if (IsLoggedIn || CmdMgr.getCmd(frame.CmdMerge) == Routes.LogIn.Cmd)
                school.Switchboard.Dispatch(this, frame);
            else
                Refuse(frame);
        }
        catch (Exception error) when (error is InvalidProtocolBufferException or FormatException or OverflowException)
        {
            Log.Info($"The school dropped a request that does not parse: {error.GetType().Name}");
        }
    }
}
