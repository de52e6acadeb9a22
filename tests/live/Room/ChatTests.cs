/*
 * Checks on a student's live screen that comments are sent, that the last ten are kept and that
 * lists scroll properly. The scrolling test runs once for comments and once for deductions, since
 * both are shown in a LineLog; its local Say adds numbered lines by whichever route the case asks
 * for.
 */
using Chenglan.Look;

namespace Chenglan.Live.Tests;

public sealed class ChatTests() : LiveScreenTest(Account.Student)
{
    [Fact]
    public void A_comment_is_sent_once_and_an_empty_one_never()
    {
        User.Click("chatMessages");
        // Enter on an empty field must send nothing; the single comment expected below proves it.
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
        // The eleventh line pushes out 0, so the first is now 1. Its name and text look like
        // markup and must be drawn letter for letter.
        App.Push(Routes.Comment, new LiveComment { UserName = "</color>", Comment = "<link=x>a&lt;b" });

        var lines = App.Scene.Require<Node>("聊天内容").Parent!.Children.Cast<Label>().ToList();
        Assert.Equal((10, "张华：1"), (lines.Count, lines[0].DrawnText));
        Assert.True(User.Sees("</color>：<link=x>a&lt;b"));
    }

    // A reader who has scrolled back to an older line is left there, even while the oldest lines of a full list go; one at the
    // end sees each new line come.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void New_lines_pull_a_list_down_only_while_it_is_at_its_end(bool comments)
    {
        var lines = 0;
        Say(10);
        // Only the log that Say has filled has children, which is how it is told from any other.
        var list = App.Scene.Roots.Active.Tree().OfType<LineLog>().Single(log => log.Children.Count > 0);
        Assert.Equal(list.Range, list.Distance);

        // One notch leaves the list between its ends, so that a jump either way would show.
        User.TurnWheel(list.Centre, 1);
        Assert.InRange(list.Distance, 1, list.Range - 1);
        var read = list.Children.Cast<Element>().First(line => line.Bounds.Bottom > list.Centre.Y);
        var place = read.Bounds;
        Say(2);
        Assert.Equal((false, place), (read.IsDestroyed, read.Bounds));

        User.TurnWheel(list.Centre, -100);
        Say(1);
        Assert.Equal(list.Range, list.Distance);

        void Say(int count)
        {
            for (var i = 0; i < count; i++, lines++)
            {
                var text = $"第{lines}条";
                if (comments)
                    App.Push(Routes.Comment, new LiveComment { UserName = "张华", Comment = text });
                else
                    App.Push(Routes.JudgeEvents, new CarJudge { JudgeInfoList = { new JudgeInfo { JudgeInfoStr = text } } });
            }
            App.Frame();
        }
    }
}
