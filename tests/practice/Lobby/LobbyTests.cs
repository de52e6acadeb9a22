/*
 * Plays a student's visits to the practice lobby through its own buttons, then checks what was
 * sent to the school and what is on screen. A walk goes from subject to ground, route and room;
 * the records and rules pages are reached from the same lobby. ClickThrough takes one string of
 * names or captions separated by spaces and clicks them in turn. Where a test needs a certain
 * answer, or none, it changes the school's switchboard or faults first, because the clicks that
 * follow already send the requests.
 */
using Chenglan.Look;
using Google.Protobuf;

namespace Chenglan.Practice.Tests;

public sealed class LobbyTests() : SchoolTest(Account.Student)
{
    /// <summary>
    /// Walks the whole path for subject three with a route other than the first, so that a default
    /// slipping into the join request would show. The ids nest: room 6131 lies on route 613 of
    /// ground 61.
    /// </summary>
    [Fact]
    public void The_chosen_ground_route_room_and_study_type_are_joined()
    {
        User.ClickThrough("carTrainingBtn project3 selectTrainNext 三号线·东环线 selectTrainLineNext");
        User.WaitFor("当前选择:澄岚科目三训练路段>三号线·东环线");
        User.ClickThrough("6131 ExamTrainingConfirmBtn");
        // Loading is only the scene in between; where it leads is held in Globe.nextSceneName,
        // which the last assertion reads.
        User.WaitForScene(SceneNames.Loading);

        var room = Assert.Single(App.Sent(Routes.JoinRoom));
        Assert.Equal((61, 613, Subject.Three, StudyType.Exam), (room.TrainId, room.RoutId, room.ProjectType, room.StudyType));
        Assert.Equal(("3-7", 1), (App.Sent(Routes.ListPracticeGrounds)[0].Value, App.TimesSent(Routes.GetOwnCarModel)));
        Assert.Equal(SceneNames.CarTraining, Globe.nextSceneName);
    }

    /// <summary>
    /// Each status has its own tip. Dismissing it must leave the room list usable, so the test goes
    /// on to open 6012 instead of stopping at the text.
    /// </summary>
    [Theory]
    [InlineData(RoomJoin.Failed, "加入房间失败！")]
    [InlineData(RoomJoin.RoomFull, "当前房间人满！")]
    [InlineData(RoomJoin.NoSuchRoom, "当前房间不存在，请重新选择房间！")]
    [InlineData(RoomJoin.NoMapData, "当前线路没有地图数据，请重新选择线路！")]
    public void A_refusal_is_explained_and_another_room_can_be_chosen(int status, string tip)
    {
        Reply(Routes.JoinRoom, new PositionData { Status = status });
        User.ClickThrough("carTrainingBtn project2 selectTrainNext selectTrainLineNext 6011 studyConfirmBtn");
        User.WaitFor(tip);
        User.ClickThrough("确定 6012");
        User.WaitFor("房间 6012");
    }

    /// <summary>
    /// A heads the list, B follows, and the further grounds fill up to five tiles. A last used D
    /// moves ahead of C; an unknown X is put in there and pushes E out, giving A B X C D. With both
    /// X and Y, the found Y goes before X. A ground already in the first two places stays there
    /// without a duplicate: as the last used one, B leaves A selected, but as the found one it is
    /// selected itself.
    /// </summary>
    [Theory]
    [InlineData("", "", "A B C D E", "A")]
    [InlineData("B", "", "A B C D E", "A")]
    [InlineData("D", "", "A B D C E", "D")]
    [InlineData("X", "", "A B X C D", "X")]
    [InlineData("X", "Y", "A B Y X C", "Y")]
    [InlineData("", "E", "A B E C D", "E")]
    [InlineData("", "B", "A B C D E", "B")]
    [InlineData("X", "A", "A B X C D", "A")]
    public void The_ground_used_last_or_found_by_search_heads_the_further_ones(
        string last, string found, string order, string selected)
    {
        // An empty string makes an empty list, so those rows play a search that finds nothing, and
        // FirstOrDefault below gives null for a user with no last ground.
        Reply(Routes.SearchGrounds, new OtherTrainDto { TrainingGroundDataList = { Grounds(found) } });
        Reply(Routes.ListPracticeGrounds, new TrainSelectDto
        {
            TrainingGroundDataList1 = { Grounds("A") },
            TrainingGroundDataList2 = { Grounds("B") },
            TrainingGroundDataList3 = { Grounds("CDE") },
            TrainingGroundDataByUserLast = Grounds(last).FirstOrDefault(),
        });
        User.ClickThrough("carTrainingBtn project2 moreTrain");
        // With nothing found there is no new name to wait for, so a fixed time passes before the
        // choice is confirmed.
        App.Run(0.1);
        User.Click("confirmBtn");

        // The tiles are siblings of the moreTrain button; picking out the toggles leaves that
        // button out of the order.
        var tiles = User.Reach("moreTrain").Parent!.Children.OfType<Toggle>().ToList();
        Assert.Equal(order, string.Join(' ', tiles.Select(tile => tile.Name)));
        Assert.Equal(selected, Assert.Single(tiles, tile => tile.IsOn).Name);
        User.Click("selectTrainNext");
        // The id of a test ground is the character code of its letter, so choosing A must ask for
        // the routes of ground "65".
        Assert.Equal($"{(int)selected[0]}", App.Sent(Routes.ListRouteMaps)[0].TrainId);
    }

    [Fact]
    public void A_ground_found_by_city_is_chosen_with_its_picture_but_not_for_the_other_subject()
    {
        User.ClickThrough("carTrainingBtn project2 moreTrain changeCityBtn 南京");
        User.WaitFor("当前选择:南京科目二考场");
        User.Click("confirmBtn");
        var tile = User.Reach("南京科目二考场");
        // The tile is there before its picture has been fetched, hence a second wait for the
        // texture itself.
        User.WaitUntil(() => tile.Tree().OfType<Picture>().Any(picture => picture.Texture is not null));

        // A ground found for subject two must not be carried over: subject three starts from its
        // own first ground, with no trace of the city search.
        User.ClickThrough("back project3");
        User.WaitFor("当前选择:澄岚科目三训练路段");
        Assert.False(User.Sees("南京"));
    }

    [Fact]
    public void Ground_pictures_show_that_they_are_on_their_way_until_they_come_or_are_found_missing()
    {
        // The download of this one picture is cut short, so its tile has to end without a picture
        // while the others get theirs. The fault is set before the lobby asks for pictures.
        var missing = Site.All.Where(site => site.Plan.Subject == Subject.Two).ElementAt(2);
        School.Faults.CutsShort = path => path == missing.PicturePath;
        User.ClickThrough("carTrainingBtn project2");
        User.WaitFor("推荐考场");
        // The list is taken once and kept, so the later checks look at the same tiles as their
        // pictures arrive.
        var tiles = User.Reach("moreTrain").Parent!.Children.OfType<Toggle>().ToList();
        Assert.True(IsLoading(tiles[^1]));

        // The chosen ground's picture comes to the preview with its own tile's, not behind all the others.
        var preview = User.Reach("selectTrainNext").Parent!.Parent!;
        // The wait ends as soon as the first tile has its picture. The next line runs in that same
        // moment, so a preview queued behind the last tile would fail it.
        User.WaitUntil(() => HasPicture(tiles[0]), "the first picture");
        Assert.True(HasPicture(preview) && IsLoading(tiles[^1]));
        User.WaitUntil(() => !IsLoading(tiles.Append<Node>(preview)), "the pictures");
        // Compares tile by tile: true is expected for each name but the missing one, so a lost
        // picture and an unexpected one both fail.
        Assert.Equal(tiles.Select(tile => tile.Name != missing.Name), tiles.Select(HasPicture));
        Assert.True(HasPicture(preview));

        // Choosing the ground without a picture makes the preview try again: it shows the spinner
        // first and settles on the map icon only after the attempt has failed.
        User.Click(missing.Name);
        Assert.True(IsLoading(preview));
        User.WaitUntil(() => !IsLoading(preview), "the missing picture");
        Assert.True(ShowsNoPicture(preview) && ShowsNoPicture(tiles.Single(tile => tile.Name == missing.Name)));
    }

    [Fact]
    public void Room_search_and_filter_combine_until_they_are_reset()
    {
        // Room 6011 is not full, so its disappearance shows that the filter has taken effect
        // before the search is typed.
        User.ClickThrough("carTrainingBtn project2 selectTrainNext selectTrainLineNext fullFilter 已满");
        User.WaitUntilGone("6011");
        User.Click("roomSearch");
        User.Type("12");
        User.Tap(Key.Enter);
        User.WaitFor("没有符合条件的房间");
        // The last request must carry the text and the filter together. Protobuf messages compare
        // by value, so a field set beyond these would fail too.
        Assert.Equal(new SimulateRoomSelect { ProjectType = 2, TrainId = "60", RoutId = "601", Text = "12", IsFull = "2" },
            App.Sent(Routes.ListRooms)[^1]);

        // One reset has to clear both conditions, since 6011 fits neither the filter nor the text
        // 12.
        User.Click("resetRooms");
        User.WaitFor("6011");
    }

    [Fact]
    public void The_last_of_two_quick_requests_is_the_one_left_showing()
    {
        // With the school silent on both routes, the test alone decides which replies come and in
        // what order.
        School.Switchboard.Ignore(Routes.ListRooms, Routes.ListOwnRecords);
        User.ClickThrough("carTrainingBtn project2 selectTrainNext selectTrainLineNext resetRooms");
        // Opening the room list and resetting it make two requests. The replies come in the same
        // order, and the second, 7002, must be the one on screen.
        foreach (var id in (int[])[7001, 7002])
            App.Push(Routes.ListRooms, new() { SimulateRoomDtoList = { new SimulateRoomDto { RoomId = id } } });
        Assert.True(User.Sees("7002"));

        User.ClickThrough("back back back carTrainingRecordsBtn carTrainingRecordProject3");
        // The first reply holds one record and the second none, so a list that adds up replies, or
        // ignores an empty one, would not read 0.
        App.Push(Routes.ListOwnRecords, new UserRealRecordDtoListProto { UserRealRecordDtoList = { new UserRealRecordDto() } });
        App.Push(Routes.ListOwnRecords, new UserRealRecordDtoListProto());
        Assert.True(User.Sees("0条记录"));
    }

    [Fact]
    public void Coming_back_reopens_the_lobby_and_leaves_a_room_that_the_user_is_still_in()
    {
        User.ClickThrough("carTrainingBtn project3 selectTrainNext selectTrainLineNext 6111 studyConfirmBtn");
        User.WaitForScene(SceneNames.Loading);
        // Loads the lobby straight from the room's loading scene without sending LeaveRoom, so the
        // one counted below can only come from the lobby's own opening.
        App.Game.Scenes.Load(SceneNames.SelectMap);

        User.WaitFor("刚刚练习");
        Assert.Equal((1, SceneNames.SelectMap), (App.TimesSent(Routes.LeaveRoom), Globe.nextSceneName));
    }

    [Fact]
    public void There_is_a_way_back_when_no_reply_comes()
    {
        // Without the list of grounds the page stays unfilled; back must still work, and the lobby
        // must open a second time.
        School.Switchboard.Ignore(Routes.ListPracticeGrounds);
        User.ClickThrough("carTrainingBtn project2 back carTrainingBtn");
        User.Reach("project3");
    }

    [Fact]
    public void Practice_records_are_listed_by_subject_and_open_their_sheets()
    {
        // The answer writes the request's own fields into the date, so the row on screen tells
        // which request it belongs to: 2/2 for the page as it opens, 2/3 after subject three is
        // chosen.
        School.Switchboard.On(Routes.ListOwnRecords, (visitor, type) => visitor.Send(Routes.ListOwnRecords, new()
        {
            UserRealRecordDtoList = { new UserRealRecordDto { Date = $"{type.IsReal}/{type.ProjectType}", Score = 85 } },
        }));
        User.ClickThrough("carTrainingBtn carTrainingRecordsBtn");
        User.WaitFor("2/2");
        User.ClickThrough("carTrainingRecordProject3 2/3");
        Assert.True(User.Sees("1条记录") && User.Sees("85分"));
    }

    [Fact]
    public void The_rules_wait_for_a_subject_and_the_lobby_opens_them_on_its_procedures()
    {
        // No subject has been chosen yet, so the rules page can only show the prompt to pick one.
        User.ClickThrough("examRulesBtn rulesToggle");
        Assert.True(User.Sees("请在左侧选择科目"));
        User.ClickThrough("subject2Btn 操作要点 知道了 rulesToggle");
        Assert.True(User.Sees("科目二评判规则"));

        // Coming from the lobby, the page must open on the procedures of subject three, although
        // the rules of subject two were the last thing shown on it.
        User.ClickThrough("back carTrainingBtn examRulesAndProceduresProject3");
        Assert.True(User.Sees("科目三考试流程"));
        Assert.False(User.Sees("科目二评判规则"));
    }

    /// <summary>
    /// True while a spinner shows anywhere below the given parts, so waiting for its opposite waits
    /// for all of them at once.
    /// </summary>
    private static bool IsLoading(IEnumerable<Node> parts) =>
        parts.SelectMany(part => part.Tree()).OfType<Spinner>().Any(spinner => spinner.IsShowing);

    private static bool IsLoading(Node part) => IsLoading([part]);

    private static bool HasPicture(Node part) => part.Tree().OfType<Picture>().Any(picture => picture.Texture is not null);

    /// <summary>
    /// A missing texture alone could also mean that the picture is still coming, so the map icon
    /// must be showing as well.
    /// </summary>
    private static bool ShowsNoPicture(Node part) =>
        !HasPicture(part) && part.Tree().OfType<IconView>().Any(icon => icon.IsShowing && icon.Icon == Icon.Map);

    /// <summary>
    /// Makes one ground for each letter, with the letter as name and its character code as id:
    /// "CDE" gives 67, 68 and 69.
    /// </summary>
    private static IEnumerable<TrainingGroundData> Grounds(string letters) =>
        letters.Select(letter => new TrainingGroundData { TrainingGroundId = letter, TrainingGroundName = $"{letter}" });

    /// <summary>
    /// Answers each request on the route with the same message, whatever the request holds.
    /// </summary>
    private void Reply<TRequest, TReply>(Route<TRequest, TReply> route, TReply reply)
        where TRequest : IMessage<TRequest>, new()
        where TReply : IMessage<TReply>, new() =>
        School.Switchboard.On(route, (visitor, _) => visitor.Send(route, reply));
}
