namespace Chenglan.Net;

/// <summary>Pings the server a while after each reply, and reports a ping that goes unanswered.</summary>
internal sealed class Heartbeat(SocketClient socket, Action timedOut)
{
    private const float IdleSeconds = 15;
    private const float ReplySeconds = 20;

    private Phase idleSwitch;
    private float time; // since the last reply
    private float timeRes; // left for the reply to come

    /// <summary>Off until the first ping of a connection.</summary>
    private enum Phase { Off, Idle, AwaitingReply }

    public void Send()
    {
        if (socket.State != SocketState.Open)
            return;

        socket.Send(new MyExternalMessage { CmdCode = Envelope.Heartbeat }.ToByteArray());
        idleSwitch = Phase.AwaitingReply;
        timeRes = ReplySeconds;
    }

    public void OnReply()
    {
        if (idleSwitch == Phase.Off)
            return;

        idleSwitch = Phase.Idle;
        time = 0;
    }

    public void Reset() => idleSwitch = Phase.Off;

    public void Advance(float seconds)
    {
        time += seconds;
        timeRes -= seconds;
        if (idleSwitch == Phase.Idle && time >= IdleSeconds)
        {
            Send();
        }
        else if (idleSwitch == Phase.AwaitingReply && timeRes <= 0)
        {
            Reset();
            timedOut();
        }
    }
}
