/*
 * Advance adds up frame time while running and makes an attempt every five seconds. The first
 * attempt that finds a network stops the pacing and connects. Six without one stop it and offer a
 * retry.
 */
namespace Chenglan.Net;

/// <summary>Paces the attempts to reconnect. With a network each is made; without one they are counted, up to a limit.</summary>
internal sealed class Reconnection(UIReconnet panel, Func<bool> hasNetwork, Action connect)
{
    private const int MostAttempts = 6;
    private const float SecondsApart = 5;

    private bool reconnect;
    private int reconnectNum;
    private float reconnectTime;

    public void ShowNoNetwork() => panel.Show("当前无网络，请检查网络后，选择“重新连接”", offerRetry: true);

    public void Start()
    {
        panel.Show("正在尝试进行重新连接，请稍候", offerRetry: false);
        ResetTimer(running: true);
    }

    /// <summary>
    /// Leaves the panel, count and time as they are, unlike Start.
    /// </summary>
    public void StartUnseen() => reconnect = true;

    public void StopReconnect()
    {
        panel.PanelSetActive(false);
        ResetTimer(running: false);
    }

    public void Advance(float seconds)
    {
        if (!reconnect)
            return;

        reconnectTime += seconds;
        // Met one call after the sixth attempt, about 30 seconds after Start.
        if (reconnectNum >= MostAttempts)
        {
            // Stopping hides the panel, so the failure is shown after it.
            StopReconnect();
            panel.Show("重新连接失败，请检查网络后，选择“重新连接”", offerRetry: true);
        }
        else if (reconnectTime >= SecondsApart)
        {
            Attempt();
        }
    }

    private void ResetTimer(bool running)
    {
        reconnect = running;
        reconnectNum = 0;
        reconnectTime = 0;
    }

    private void Attempt()
    {
        reconnectNum++;
        reconnectTime = 0;
        panel.SetMessage($"正在尝试第{reconnectNum}次重新连接，请稍候");
        if (!hasNetwork())
            return;

        // Stops first, since stopping later would undo a Start made during connect.
        StopReconnect();
        connect();
    }
}
