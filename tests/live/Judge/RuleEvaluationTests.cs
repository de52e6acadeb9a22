/*
 * Pushes judge events and touched lines at the live screen and checks what is spoken, listed,
 * floated and coloured. Judge sends a batch of events as one message. Served publishes a
 * one-second clip and returns an event that points to it. Spoken gives the clip names in the order
 * they were played, and these match the audio file ids.
 */
namespace Chenglan.Live.Tests;

public sealed class RuleEvaluationTests() : LiveScreenTest(Account.Student)
{
    private static readonly Material Paint = new("Paint");

    private IEnumerable<string> Spoken => App.Fake.Speaker.Played.Select(voice => voice.Clip.Name);

    [Fact]
    public void Items_are_titled_deductions_listed_and_messages_float_one_at_a_time()
    {
        App.Run(2);
        // The first event has a project name, and its voice text must not be shown. The three come
        // in one message but float in turn, so 请起步 is not up after half a second and is up after
        // two.
        Judge(new() { ProjectName = "倒车入库", VoiceText = "不显示" }, new() { JudgeInfoStr = "a<b 扣5分" }, new() { VoiceText = "请起步" });
        App.Run(0.5);
        Assert.Equal(2, User.Sight.Texts.Count(text => text == "a<b 扣5分"));
        Assert.True(User.Sees("倒车入库") && !User.Sees("请起步"));

        App.Run(1.5);
        Assert.True(User.Sees("请起步") && !User.Sees("不显示"));

        App.Run(2);
        User.Click("clearBtn");
        Assert.False(User.Sees("扣5分") || User.Sees("请起步"));
    }

    [Fact]
    public void Every_downloaded_prompt_is_spoken_in_turn_until_an_urgent_one_cuts_in()
    {
        // Nothing is published under /stored.mp3, so this prompt can be heard only from the cache.
        WebRequest.Save("4", new SoundClip(new float[8000], 1, 8000), CacheFiles.Music);
        Judge(Served(1), new() { AudioFileId = 9, AudioFilePath = "/missing.mp3" }, Served(2), Served(3));
        User.WaitUntil(() => Spoken.Count() == 2);

        Judge(new JudgeInfo { AudioFileId = 4, AudioFilePath = "/stored.mp3", Status = 1 });
        // Played[1] is prompt 2, cut off in mid-clip. Prompt 3 was still waiting and is dropped;
        // had it stayed in the queue, the five seconds below would let it be heard.
        Assert.True(App.Fake.Speaker.Played[1].IsStopped);
        App.Run(5);

        Assert.Equal(["1", "2", "4"], Spoken);
    }

    [Fact]
    public void Prompts_are_spoken_in_the_order_of_their_events_though_some_must_be_fetched_and_some_cannot_be()
    {
        WebRequest.Save("4", new SoundClip(new float[8000], 1, 8000), CacheFiles.Music);
        JudgeInfo Stored() => new() { AudioFileId = 4, AudioFilePath = "/stored.mp3" };
        Judge(Served(1), new() { AudioFileId = 9, AudioFilePath = "/missing.mp3" }, Stored(), Served(2));
        User.WaitUntil(() => Spoken.Count() == 3);
        Assert.Equal(["1", "4", "2"], Spoken);

        // An urgent prompt drops one that is still on its way, as it drops those that wait.
        Judge(Served(3), new JudgeInfo(Stored()) { Status = 1 });
        App.Run(5);
        Assert.Equal(["1", "4", "2", "4"], Spoken);
    }

    [Fact]
    public void A_long_deduction_wraps_within_the_width_of_the_view_from_above()
    {
        const string Short = "中途停车，扣5分", Long = "倒车入库：右侧车身出线，扣100分";
        Judge(new() { JudgeInfoStr = Short }, new() { JudgeInfoStr = Long });
        App.Frame();

        var view = (CarViewParts)App.Scene.Require<CarUIMain>().canvas;
        Assert.Equal(view.fushi.Bounds.Width, view.judge.deductions.Bounds.Width, 1);
        Assert.Equal(view.fushi.Bounds.Right, view.judge.deductions.Bounds.Right, 1);
        var lines = view.judge.scrollView.Children.OfType<Label>().ToList();
        // More than half again the height of the short line shows that the long one took a second
        // row.
        Assert.True(lines[1].Bounds.Height > 1.5 * lines[0].Bounds.Height);
    }

    [Fact]
    public void Without_the_storage_permission_the_judge_is_silent()
    {
        App.Fake.Permissions.Withhold(Permission.ExternalStorageRead);
        // The clip is published, so only the withheld permission can keep it from being heard.
        Judge(Served(1));
        App.Run(3);

        Assert.Empty(Spoken);
    }

    [Fact]
    public void Lines_are_red_only_while_touched_even_if_the_ground_is_named_again_meanwhile()
    {
        Visual[] lines = [new(new Mesh([], []), Paint), new(new Mesh([], []), Paint)];
        Place(GroundParts.Lines, "60").Children[0].Add(new Node { new Node("12") { lines[0] }, new Node("13") { lines[1] } });
        IEnumerable<string> After(CarPress press)
        {
            // In the later calls lines are still red when the ground is named again, and that must
            // not make red the paint they go back to.
            App.Push(Routes.GetGroundOfCar, "60");
            App.Push(Routes.TouchedLines, press);
            return lines.Select(line => line.Material.Name);
        }

        Assert.Equal(["ColorRed1001", "Paint"],
            After(new() { BldPressList = { Bld(12, 1001) }, BpdPressList = { Bpd(13, 1010) } }));
        // A Bpd press of type 1 turns its line red, where 1010 above left it in its paint.
        Assert.Equal(["ColorRed1000", "ColorRed1000"],
            After(new() { BldPressList = { Bld(12, 1000) }, BpdPressList = { Bpd(13, 1) } }));
        Assert.Equal(["Paint", "Paint"], After(new() { BldPressList = { Bld(99, 1000) } }));
    }

    private static BldPress Bld(long id, int type) => new() { Id = id, Type = type };

    private static BpdPress Bpd(long id, int type) => new() { Id = id, Type = type };

    private void Judge(params JudgeInfo[] events) => App.Push(Routes.JudgeEvents, new CarJudge { JudgeInfoList = { events } });

    private JudgeInfo Served(int id)
    {
        // The file is published under /downloadByApp but named under /home, so it is found only if
        // the app maps one to the other.
        App.School.Files.Publish($"/downloadByApp/test/{id}.wav", () => new SoundClip(new float[8000], 1, 8000).ToWav());
        return new JudgeInfo { AudioFileId = id, AudioFilePath = $"/home/test/{id}.wav" };
    }
}
