namespace Chenglan.Engine;

/// <summary>Where a websocket stands; one that has never connected is closed.</summary>
public enum SocketState
{
    Connecting,
    Open,
    Closing,
    Closed,
}
