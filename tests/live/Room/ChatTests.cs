namespace Chenglan.Live.Tests;

public sealed class ChatTests() : LiveScreenTest(Account.Student)
{
    [Fact]
    public void A_comment_is_sent_once_and_an_empty_one_never()
    {
        User.Click("chatMessages");
        User.Tap(Key.Enter);
        User.Click("chatMessages");
        User.Type("这把稳了");
        User.Click("sendBtn");

        Assert.Equal([new CommentData { DeviceId = DeviceId, Input = "这把稳了" }], App.Sent(Routes.Comment));
        Assert.False(User.Sees("这把稳了"));
    }

    [Fact]
    public void The_last_ten_comments_are_kept_and_shown_as_typed()
    {
        for (var i = 0; i < 10; i++)
            App.Push(Routes.Comment, new LiveComment { UserName = "张华", Comment = $"{i}" });
        App.Push(Routes.Comment, new LiveComment { UserName = "</color>", Comment = "<link=x>a&lt;b" });

        var lines = App.Scene.Require<Node>("聊天内容").Parent!.Children.Cast<Label>().ToList();
        Assert.Equal((10, "张华：1"), (lines.Count, lines[0].DrawnText));
        Assert.True(User.Sees("</color>：<link=x>a&lt;b"));
    }
}
