namespace Chenglan.Live;

/// <summary>A live room's comments. The user's own are listed like anyone's, once the server relays them.</summary>
internal sealed class Chat(ChatLayout view) : Component
{
    private const int MaxLines = 10;

    public void ClearScrollRecr() => view.scrollRect.Clear();

    protected override void OnCreate()
    {
        this.Handle(Routes.Comment, UserChat);
        view.sendBtn.Clicked += SendChat;
        view.chatMessages.Changed += ChatText;
        view.chatMessages.EditEnded += OnEndEdit;
    }

    private void ChatText(string text) => view.sendBtn.Interactable = text.Length > 0;

    private void OnEndEdit(string _) => SendChat();

    private void SendChat()
    {
        if (view.chatMessages.Text is not { Length: > 0 } input || ChosenCar.StoredDeviceId is not { } deviceId)
            return;
        Socket.Send(Routes.Comment, new CommentData { DeviceId = deviceId, Input = input });
        view.chatMessages.Text = "";
    }

    private void UserChat(LiveComment comment)
    {
        var text = Markup.Colored($"{comment.UserName}：", Theme.Speaker) + Markup.Escape(comment.Comment);
        view.scrollRect.Append(new Label(text) { Name = "聊天内容", Rich = true }, MaxLines);
    }
}
