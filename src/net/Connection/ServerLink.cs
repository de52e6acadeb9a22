namespace Chenglan.Net;

/// <summary>The websocket's life: connecting, keeping it alive, and coming back after a loss.</summary>
internal sealed class ServerLink : Component
{
    private const string Path = "/websocket/PC";

    private readonly Uri wsUrl = new(ClientSettings.Current.Server, Path);
    private readonly UIReconnet uiReconnet = new();
    private readonly TokenLogin tokenLogin = new();
    private readonly SocketClient socket;
    private readonly Heartbeat myLock;
    private readonly Reconnection reconnectLock;
    private Action? onOpenActionReLogin;
    private Action? onClosedActionReLogin;

    // The login screen's hooks, which stay set until it clears them.
    public Action? onOpenAction;
    public Action? onClosedAction;

    /// <summary>Covers the login form while a login by token may still make it needless.</summary>
    public Node? logOnLoadObj;

    public ServerLink()
    {
        socket = Platform.Network.CreateSocket(wsUrl);
        myLock = new Heartbeat(socket, OnTimeOut);
        reconnectLock = new Reconnection(uiReconnet, () => HasNetwork, ReLogin1);
    }

    /// <summary>The connection has closed, so nothing that was asked on it will be answered.</summary>
    public event Action? Ended;

    /// <summary>A new connection has logged in by token behind the scene that the user is in.</summary>
    public event Action? Restored;

    /// <summary>The school answered a request on this route with an error status, which no handler is given.</summary>
    public event Action<int>? Refused;

    public bool firstConnect { get; private set; }

    public SocketState State => socket.State;

    private bool HasNetwork => Platform.Network.CanReach(wsUrl);

    /// <summary>Makes the first connection of the run, and with it the login by token.</summary>
    public void StartConnect()
    {
        if (firstConnect)
            return;

        firstConnect = true;
        if (HasNetwork)
        {
            ReLogin1();
            Platform.Device.KeepAwake();
        }
        else
        {
            reconnectLock.ShowNoNetwork();
        }
    }

    /// <summary>Connects for the login screen; a login by token that never got its connection is dropped.</summary>
    public void Init()
    {
        onOpenActionReLogin = null;
        socket.Connect();
    }

    public void Send(MyExternalMessage envelope) => socket.Send(envelope.ToByteArray());

    public void Close()
    {
        if (State == SocketState.Open)
            socket.Close();
    }

    public void OnHeartbeatReply() => myLock.OnReply();

    public void OnRestored() => Guard.Raise(Restored);

    public void OnRefused(int route) => Guard.Raise(Refused, route);

    public void RevealLoginForm() => logOnLoadObj?.Active = false;

    protected override void OnCreate()
    {
        Node.Add(uiReconnet);
        Node.Add(tokenLogin);
        uiReconnet.RetryClicked += UIStartReconnect;
        socket.Opened += OnOpen;
        socket.Closed += OnClosed;
        socket.Failed += OnError;
        socket.Received += Socket.instance.OnMessage;
        Game.PauseChanged += OnPauseChanged;
    }

    protected override void OnFrame()
    {
        myLock.Advance(Clock.RealDelta);
        reconnectLock.Advance(Clock.RealDelta);
    }

    protected override void OnDestroy()
    {
        Game.PauseChanged -= OnPauseChanged;
        socket.Close();
    }

    /// <summary>Logs in by token, on a fresh connection.</summary>
    private void ReLogin1()
    {
        if (State == SocketState.Open)
        {
            onClosedActionReLogin = ReLogin1;
            socket.Close();
        }
        else if (State == SocketState.Closed)
        {
            onOpenActionReLogin = tokenLogin.ReLogin2;
            socket.Connect();
        }
    }

    /// <summary>Without a token there is nothing to come back to, and the user logs in by SMS.</summary>
    private void StartReconnect()
    {
        RevealLoginForm();
        if (StoredLogin.HasToken)
            reconnectLock.Start();
    }

    private void UIStartReconnect()
    {
        if (!HasNetwork)
            return;

        reconnectLock.StopReconnect();
        StartReconnect();
    }

    private void OnOpen()
    {
        onOpenAction?.Invoke();
        OneShot.Run(ref onOpenActionReLogin);
        myLock.Send();
    }

    private void OnClosed()
    {
        myLock.Reset();
        Ended?.Invoke();
        if (onClosedAction is null && onClosedActionReLogin is null)
            StartReconnect();
        onClosedAction?.Invoke();
        OneShot.Run(ref onClosedActionReLogin);
    }

    private void OnError(string error)
    {
        StartReconnect();
        onClosedAction = null;
        onClosedActionReLogin = null;
        Log.Info($"异常出现: {error}");
    }

    private void OnTimeOut()
    {
        Log.Info("服务器心跳回复超时");
        socket.Close();
        reconnectLock.StartUnseen();
    }

    private void OnPauseChanged(bool paused)
    {
        if (!paused && State != SocketState.Open)
            reconnectLock.Advance(Clock.RealDelta);
    }
}
