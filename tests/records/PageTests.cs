/*
 * Drives the record pages as a logged-in student and checks both what the user sees and which
 * requests reach the school. Many tests stand between the two sides: App.Wire filters the frames
 * that arrive, Switchboard.Ignore leaves a request unanswered, and App.Push delivers a reply by
 * hand. The downloads end up as files in the record's folder, which some tests damage or block. A
 * filter on the wire stays until it is replaced, so each test that needs the link again puts the
 * pass-through back first.
 */
namespace Chenglan.Records.Tests;

public sealed class PageTests() : SchoolTest(Account.Student)
{
    [Fact]
    public void The_progress_tab_asks_for_its_subject_and_at_once_for_the_first_items_faults()
    {
        User.Click("trainingRecordBtn");
        User.Click("进度分析");
        User.WaitFor(" 错误次数 ");
        Assert.StartsWith("预测通过率", Assert.Single(User.Sight.Texts, text => text.Contains('%')));
        // This choice sends the second fault request, still for subject 2. The change to subject 3
        // below sends one progress request and, for the first item there, the third fault request.
        User.Click("侧方停车");
        User.Click("科目三");
        App.Run(0.5);
        App.Push(Routes.GetPredictedPassRate, "85");

        // The list of records was asked for when the page opened, and changing the subject on this
        // tab must not ask for it again.
        Assert.Equal(1, App.TimesSent(Routes.ListOwnRecords));
        Assert.Equal(["2", "3"], App.Sent(Routes.GetProgress).Select(subject => subject.Value));
        var asked = App.Sent(Routes.ListFrequentFaults);
        Assert.Equal([2, 2, 3], asked.Select(item => item.ProjectType));
        Assert.Equal(["倒车入库", "侧方停车"], asked.Take(2).Select(item => item.ProjectName));
        Assert.True(User.Sees("预测通过率85%"));
    }

    [Fact]
    public void Of_two_replies_to_two_quick_choices_the_second_stays()
    {
        // With the school silent, the requests of opening the page and of choosing the subject are
        // both still open when the replies are pushed by hand.
        School.Switchboard.Ignore(Routes.ListOwnRecords);
        User.Click("trainingRecordBtn");
        User.Click("科目三");

        // The first reply holds two records and the second none, so a page that kept the first or
        // added both up would not show a count of 0.
        App.Push(Routes.ListOwnRecords, new() { UserRealRecordDtoList = { new UserRealRecordDto(), new UserRealRecordDto() } });
        App.Push(Routes.ListOwnRecords, new());

        Assert.True(User.Sees("0条记录"));
    }

    [Fact]
    public void An_empty_record_opens_no_replay()
    {
        User.Click("trainingRecordBtn");
        User.Click("0分钟");
        Assert.Equal("0分", User.TextOf("scoreText"));

        User.Click("观看回放");
        User.WaitFor("这条记录没有回放数据");
        User.Click("确定");
        // The second way to the data, through its own sheet, has to end in a message as well and
        // must not leave the scene.
        User.Click("回放数据");
        User.Click("重新下载");

        User.WaitFor("实训记录数据为空");
        Assert.Equal(SceneNames.SelectMap, App.Scene.Name);
    }

    [Fact]
    public void An_interrupted_download_is_fetched_whole_before_the_replay_which_returns_to_the_same_sheet()
    {
        User.Click("trainingRecordBtn");
        User.Click("实训记录数据");
        var record = Socket.instance.recordDto!;
        // Lets a second pass before the cut is set up, so that the two frames counted below are
        // not used up by what opening the sheet still brings.
        App.Run(1);
        School.Faults.FramesUntilCut = 2;
        User.Click("观看回放");
        User.WaitUntil(() => !Socket.instance.IsOpen);

        // The client asks again once it is back, but hears nothing of it.
        App.Wire = frame => CmdMgr.getCmd(MyExternalMessage.Parser.ParseFrom(frame).CmdMerge) == Routes.LogIn.Cmd ? [frame] : [];
        // Long enough for the client to reconnect and log in, the only command whose frames get
        // through meanwhile.
        App.Run(15);
        App.Wire = frame => [frame];

        // The first download is still waiting, so it has to be cancelled before the button can
        // start another.
        User.Click("取消");
        User.Click("观看回放");
        User.WaitForScene(SceneNames.PlayBack);

        // The times are in milliseconds and allTime in seconds. A record that kept only the chunks
        // from before the cut would come out too short.
        Assert.Equal((record.EndTimeLong - record.StartTimeLong) / 1000f, Socket.instance.userRealRecord.allTime, tolerance: 1.5);
        Assert.Equal(record.TotalTime, RecordFiles.CountFiles(record.UserRealRecordId));
        User.Click("backButton");
        User.WaitFor($"{record.Score}分");
        User.Reach("观看回放");
    }

    [Fact]
    public void A_download_that_hears_nothing_shows_its_failure_and_tries_again_into_the_replay()
    {
        User.Click("trainingRecordBtn");
        User.Click("实训记录数据");
        // Both the reply to the request and the pushed chunks are dropped, so the client gets no
        // sign at all that its request arrived.
        int[] track = [Routes.GetRecordTrack.Code, Routes.RecordTrackSent.Code];
        App.Wire = frame => track.Contains(MyExternalMessage.Parser.ParseFrom(frame).CmdMerge) ? [] : [frame];
        User.Click("观看回放");
        // After 15 seconds of silence the download must still be shown as running; only the wait
        // below may see it give up.
        App.Run(15);
        Assert.True(User.Sees("正在下载回放数据"));

        User.WaitFor("回放数据下载超时");
        Assert.False(User.Sees("正在下载回放数据"));
        // The wire has to be open again before the retry, or that would time out too.
        App.Wire = frame => [frame];
        User.Click("重试");
        User.WaitForScene(SceneNames.PlayBack);
    }

    // A file stands where the record's folder should be: the disk will neither list it nor clear it away as a folder.
    [Theory]
    [InlineData("trainingRecordBtn", "实训记录数据")]
    [InlineData("carTrainingRecordBtn", "车辆实训记录数据")]
    public void A_record_folder_that_the_disk_refuses_ends_each_wait_with_the_storage_message(string page, string entry)
    {
        User.Click(page);
        User.Click(entry);
        var folder = RecordFiles.FolderOf(Socket.instance.userRealRecord.recordId);
        // The parent has to exist, as WriteAllText creates the file but no folders.
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        File.WriteAllText(folder, "");

        // Both ways to start a download are tried in turn on the same blocked folder.
        foreach (var clicks in (string[][])[["观看回放"], ["回放数据", "重新下载"]])
        {
            User.ClickEach(clicks);
            User.WaitFor("回放数据无法保存");
            Assert.False(User.Sees("正在下载回放数据"));
            User.Click("确定");
        }
        // Two attempts lead to one request. The sum serves both pages, since a user's record and a
        // car's record are fetched through different routes.
        Assert.Equal(1, App.TimesSent(Routes.GetRecordTrack) + App.TimesSent(Routes.GetDriveTrack));
    }

    [Fact]
    public void A_replay_that_met_a_damaged_chunk_has_the_next_one_fetch_the_record_again()
    {
        User.Click("trainingRecordBtn");
        User.Click("实训记录数据");
        User.Click("观看回放");
        User.WaitForScene(SceneNames.PlayBack);
        var chunk = Directory.GetFiles(RecordFiles.FolderOf(Socket.instance.userRealRecord.recordId))[0];
        // Kept to prove later that the second download restored the very same bytes.
        var sound = File.ReadAllBytes(chunk);
        User.Click("backButton");

        // The JSON breaks off inside the list, so the file is there but cannot be parsed.
        File.WriteAllText(chunk, "{\"carRecordList\":[");
        // The first replay meets the damaged chunk and goes on without it; the second finds the
        // record incomplete and fetches it.
        for (var replays = 0; replays < 2; replays++)
        {
            User.Click("观看回放");
            User.WaitForScene(SceneNames.PlayBack);
            // Leaving before the worker is done could mean that the damage has not been noticed
            // yet.
            User.WaitUntil(() => !App.Scene.Require<SimpleMultiThread>().IsLoading);
            App.Run(0.5);
            User.Click("backButton");
        }

        // One request is the first download and one the repair, so the replay that met the damage
        // did not fetch by itself.
        Assert.Equal(2, App.TimesSent(Routes.GetRecordTrack));
        Assert.Equal(sound, File.ReadAllBytes(chunk));
    }

    [Fact]
    public void A_cars_record_is_not_held_up_by_a_stream_that_fell_silent_before_its_download_was_cancelled()
    {
        User.Click("carTrainingRecordBtn");
        User.Click("浙A6035学");
        User.Click("昨天");
        User.Click("14:54-15:01");
        // Only the track's frames are lost, so the link stays up and the stream simply falls
        // silent.
        int[] track = [Routes.GetDriveTrack.Code, Routes.DriveTrackSent.Code];
        App.Wire = frame => track.Contains(MyExternalMessage.Parser.ParseFrom(frame).CmdMerge) ? [] : [frame];
        User.Click("观看回放");
        App.Run(1);
        // Opened before cancelling, so that whatever delays the next download is left over from
        // the first one and not caused by the wire.
        App.Wire = frame => [frame];
        User.Click("取消");

        User.Tap(Key.Escape);
        User.Click("14:38-14:47");
        User.Click("观看回放");
        var asked = School.Timetable.Time;
        // Either outcome ends the wait, so a timeout shows up as the wrong scene in the next
        // assertion.
        User.WaitUntil(() => App.Scene.Name == SceneNames.PlayBack || User.Sees("回放数据下载超时"));
        Assert.Equal(SceneNames.PlayBack, App.Scene.Name);
        // The upper bound of 3 seconds tells a download that starts at once from one that first
        // sits out the silent stream.
        Assert.InRange(School.Timetable.Time - asked, 0, 3);
    }

    [Fact]
    public void The_chosen_day_holds_for_the_next_car_also_after_a_typed_and_a_picked_date()
    {
        User.Click("carTrainingRecordBtn");
        User.WaitFor("查询到1条记录");
        User.Click("inputField");
        // Typing alone switches to the custom date, and the text goes out as typed: the query
        // carries "2", not a full date.
        User.Type("2");
        Assert.True(((Toggle)User.Reach("customDateTg")).IsOn);
        User.Click("自选");
        User.Click("15");
        User.Click("昨天");
        User.Click("浙A6035学");

        var today = App.Fake.Device.Now;
        // The days come from the fake device's clock, which the app sees as well, so the test does
        // not depend on the real date.
        string[] days = [$"{today:yyyy-MM-dd}", $"{today:yyyy-MM}-15", $"{today.AddDays(-1):yyyy-MM-dd}"];
        // Five queries in this order: today on opening, the typed text, the picked 15th,
        // yesterday, and yesterday again for the next car, which proves that the day outlives the
        // change of car.
        Assert.Equal(
            [(1001, days[0]), (1001, "2"), (1001, days[1]), (1001, days[2]), (1002, days[2])],
            App.Sent(Routes.ListDrives).Select(query => (query.MoveId, query.Date)));
    }

    [Fact]
    public void A_cars_replay_returns_to_that_car_and_day_with_the_sheet_open()
    {
        User.Click("carTrainingRecordBtn");
        User.Click("浙A6035学");
        User.Click("昨天");
        User.Click("车辆实训记录数据");
        // Taken before the replay, as the last query for this car and day. The messages compare by
        // value, so an equal query afterwards means the same car and the same date.
        var query = App.Sent(Routes.ListDrives)[^1];

        User.Click("观看回放");
        User.WaitForScene(SceneNames.PlayBack);
        User.WaitFor("浙A6035学");
        User.Click("backButton");

        User.WaitFor("查询到");
        User.Reach("观看回放");
        Assert.Equal(query, App.Sent(Routes.ListDrives)[^1]);
    }
}
