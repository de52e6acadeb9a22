namespace Chenglan.Net;

/// <summary>The reconnection panel, and the quit panel that the back key opens on any screen where no dialog is open.</summary>
internal sealed class UIReconnet : Component
{
    private readonly Label tishiText = new() { Width = Length.Fill };
    private readonly Spinner spinner = new(Theme.IconSize);
    private readonly PrimaryButton button = new("重新连接");
    private readonly Dialog reconncetObj;

    // In front of the reconnection panel, which keeps coming back while the server is away.
    private readonly ConfirmDialog quitObj = new("确定要退出澄岚通吗？", "退出应用", "退出") { Order = Dialog.DialogOrder + 2 };

    // Escape passes it by, so that the user may still quit while the server is away.
    public UIReconnet() => reconncetObj = new("连接已断开")
    {
        Order = Dialog.DialogOrder + 1,
        PassesEscape = true,
        Content = [new Row(Theme.Gap) { spinner, tishiText }, button],
    };

    public event Action RetryClicked
    {
        add => button.Clicked += value;
        remove => button.Clicked -= value;
    }

    public void Show(string message, bool offerRetry)
    {
        SetMessage(message);
        button.Active = offerRetry;
        spinner.Active = !offerRetry;
        PanelSetActive(true);
    }

    public void SetMessage(string message) => tishiText.Text = message;

    public void PanelSetActive(bool active) => reconncetObj.Active = active;

    protected override void OnCreate()
    {
        Node.Add([reconncetObj, quitObj]);
        quitObj.Confirm.Clicked += ExitGame;
    }

    protected override void OnFrame()
    {
        reconncetObj.Enabled = !SceneNames.IsOffline(Scene.Name);
        if (Input.WasPressed(Key.Escape))
            quitObj.Active = true;
    }

    private static void ExitGame() => Platform.Device.Quit();
}
