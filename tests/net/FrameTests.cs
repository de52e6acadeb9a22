/*
 * Pushes frames from the school's side into a logged-in app and checks which reach a handler,
 * which are dropped, and which change the scene or the static state of Socket. The constructor
 * logs in first, because a push needs an open connection. Handlers belong to screens, so the tests
 * add bare screens and destroy them to end a registration.
 */
using Google.Protobuf;

namespace Chenglan.Net.Tests;

public sealed class FrameTests : AppTest
{
    private static readonly DataProtoListProto CarStates = new()
    {
        DataProtoList = { new DataProtoForGround { DataProto = new() { StringValue = StringValue.Of("1001") } } },
    };

    public FrameTests() => LogInToEmptyScene();

    [Fact]
    public void A_route_stays_with_its_first_handler_until_that_one_ends()
    {
        List<string> heard = [];
        var (first, second) = (Add(new Screen()), Add(new Screen()));
        first.HandleText(Routes.GetNumberplate, heard.Add);
        // This registration neither replaces the first nor takes over when the first ends: the
        // last push is heard by nobody.
        second.HandleText(Routes.GetNumberplate, _ => heard.Add("second"));

        App.Push(Routes.GetNumberplate, "");
        second.Destroy();
        App.Push(Routes.GetNumberplate, "still first");
        first.Destroy();
        App.Push(Routes.GetNumberplate, "nobody");

        Assert.Equal(["", "still first"], heard);
    }

    [Fact]
    public void A_bad_frame_is_lost_and_the_next_one_arrives()
    {
        List<int> heard = [];
        Add(new Screen()).HandleNumber(Routes.GetOwnLikeCount, heard.Add);
        // Builds a sound frame with the value 1 and spoils one part of it; a frame wrongly let
        // through would show up as a 1 in heard.
        MyExternalMessage Frame(Action<MyExternalMessage> spoil)
        {
            var frame = Envelope.For(Routes.GetOwnLikeCount, StringValue.Of(1));
            spoil(frame);
            return frame;
        }

        // These two bytes are an unfinished number in the Protobuf format, so not even the
        // envelope can be parsed.
        App.Fake.Network.Connection!.Send([0xFF, 0xFF]);
        // Here the envelope is sound but its content is not: 0x0A opens field 1 and 0x7F promises
        // 127 bytes that do not follow.
        App.Push(Frame(frame => frame.DataContent = ByteString.CopyFrom(0x0A, 0x7F)));
        App.Push(Frame(frame => frame.ResponseStatus = -3));
        App.Push(Frame(frame => frame.CmdCode = Envelope.Heartbeat));
        App.Push(Frame(frame => frame.CmdCode = 2));
        // Empty, not a number and too large for an int are dropped in turn; the 7 proves that the
        // handler still listens after them.
        foreach (var text in new[] { "", "many", "99999999999", "7" })
            App.Push(Routes.GetOwnLikeCount, text);

        Assert.Equal([7], heard);
    }

    [Theory]
    [InlineData(-1003, SceneNames.LogOn)]
    [InlineData(-1007, SceneNames.LogOn)]
    [InlineData(-1001, SceneNames.SelectMap)]
    public void Two_server_errors_lead_back_to_the_login_form(int status, string scene)
    {
        App.Push(new MyExternalMessage { CmdCode = Envelope.Business, ResponseStatus = status });
        App.Frame();

        Assert.Equal(scene, App.Scene.Name);
        Assert.False(User.Sees("正在登录"));
    }

    [Fact]
    public void A_new_token_replaces_the_old_and_reaches_no_handler()
    {
        Add(new Screen()).Handle(Routes.NewToken, _ => Assert.Fail("The token was dispatched."));

        App.Push(Routes.NewToken, Encryption.Wrap(["12345678901"])!);
        // A push that does not unwrap to a token must leave the stored one, which is why the store
        // is read after both pushes.
        App.Push(Routes.NewToken, "no token");

        Assert.Equal("12345678901", App.Fake.Tokens.Get(Socket.token));
    }

    [Fact]
    public void The_live_room_counters_are_kept_for_a_screen_that_is_yet_to_start()
    {
        // No screen listens here. The 0 that follows the 5 replaces the count of likes but not the
        // count of viewers, hence 5 and 0 below.
        foreach (var count in new[] { "5", "0" })
        {
            App.Push(Routes.ViewerCount, count);
            App.Push(Routes.GetLikeCount, count);
        }
        App.Push(Routes.CarStatus, "2-林晓雨");

        Assert.Equal((5, 0, "2-林晓雨"), (Socket.peopleCount, Socket.likeCount, Socket.deviceStatus));
    }

    [Fact]
    public void Car_states_that_reach_the_home_scene_make_the_app_leave_where_they_come_from()
    {
        // The reply marks the id with a #, so the leave request expected below must take its value
        // from this answer and not straight from the push.
        School.Switchboard.On(Routes.FindStrayStream, (visitor, id) => visitor.Send(Routes.FindStrayStream, $"#{id.Value}"));
        Socket.groundModelMode = App.Scene.Add(new Node { Active = false });
        (IReplyRoute<DataProtoListProto> Push, IRequestRoute<StringValue> Leave)[] streams =
        [
            (Routes.LiveCarStates, Routes.LeaveLiveRoom),
            (Routes.RoomCarStates, Routes.LeaveRoom),
            (Routes.GroundCarStates, Routes.LeaveGroundView),
        ];

        foreach (var (push, leave) in streams)
        {
            App.Run(3.1);
            App.Push(push, CarStates);
            App.Run(2);
            // The same push 2 seconds later must cause no second leave request, as Assert.Single
            // checks.
            App.Push(push, CarStates);
            App.Frame();
            Assert.Equal("#1001", Assert.Single(App.Sent(leave)).Value);
        }
    }

    [Fact]
    public void Car_states_that_are_wanted_or_already_left_are_let_be()
    {
        // The joined live room and the active ground node make two of the pushes wanted. The
        // room's push alone is looked up, and the answer -1 means that no leave request follows:
        // one lookup, no LeaveRoom.
        School.Switchboard.On(Routes.FindStrayStream, (visitor, _) => visitor.Send(Routes.FindStrayStream, -1));
        Socket.joinLiveRoomBL = true;
        Socket.groundModelMode = App.Scene.Add(new Node());
        IReplyRoute<DataProtoListProto>[] pushes = [Routes.LiveCarStates, Routes.GroundCarStates, Routes.RoomCarStates];

        foreach (var push in pushes)
        {
            App.Run(3.1);
            App.Push(push, CarStates);
        }
        App.Frame();

        Assert.Equal((1, 0), (App.TimesSent(Routes.FindStrayStream), App.TimesSent(Routes.LeaveRoom)));
    }
}
