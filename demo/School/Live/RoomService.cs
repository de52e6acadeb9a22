/*
 * Keeps a CarRoom for each car that has needed one, and leads a visitor's messages to the room
 * they are in. Join puts the visitor into a room, and the later handlers find it again through
 * JoinedBy. Each move of the fleet streams car states to the members of watched rooms, while a
 * timer makes an onlooker comment there.
 */
namespace Chenglan.Demo;

/// <summary>The live rooms of the cars: joining and leaving, the stream of samples, likes, comments and voice.</summary>
public sealed class RoomService : Service
{
    private const int Done = 0;
    private const double ChatterInterval = 9;

    private static readonly string[] Chatter =
    [
        "加油，稳住！", "车速控制得真好", "注意看后视镜", "这个点位我也总找不准", "方向打得很及时", "学到了，明天我也试试", "慢一点，别着急",
    ];

    private readonly FleetService fleet;
    private readonly Dictionary<FleetCar, CarRoom> rooms = [];
    private int remarks;

    public RoomService(School school) : base(school)
    {
        fleet = school.Service<FleetService>();
        On(Routes.JoinLiveRoom, (visitor, id) => Join(visitor, fleet.WithUniqueId(id.Value)));
        On(Routes.LeaveLiveRoom, (visitor, _) => ShowOut(visitor));
        Answer(Routes.GetLikeCount, visitor => StringValue.Of(JoinedBy(visitor)?.Likes ?? 0));
        Answer(Routes.GetOwnLikeCount, visitor => StringValue.Of(JoinedBy(visitor)?.LikesOf(visitor.Account) ?? 0));
        On(Routes.Like, (visitor, _) => JoinedBy(visitor)?.Like(visitor.Account));
        On(Routes.Comment, (visitor, comment) => JoinedBy(visitor)?.Comment(visitor.Account, comment.Input));
        On(Routes.Voice, Relay);
        Every(ChatterInterval, Chat);
        fleet.Moved += Stream;
        school.VisitorLeft += Leave;
    }

    private List<CarRoom> Watched => [.. rooms.Values.Where(room => room.Members.Count > 0)];

    /// <summary>
    /// Rooms are made on first use and stay when the last member leaves, so a car keeps its likes.
    /// </summary>
    public CarRoom Of(FleetCar car) => rooms.GetValueOrDefault(car) ?? (rooms[car] = new(car));

    /// <summary>
    /// At most one room can match, because Join takes the visitor out of the old one first.
    /// </summary>
    public CarRoom? JoinedBy(Visitor visitor) => rooms.Values.FirstOrDefault(room => room.Members.Contains(visitor));

    public void Leave(Visitor visitor)
    {
        // Without a room this does nothing, so it may run again for a visitor who has already
        // left.
        var room = JoinedBy(visitor);
        room?.Members.Remove(visitor);
        room?.TellViewers();
    }

    public void ShowOut(Visitor visitor)
    {
        Leave(visitor);
        visitor.Send(Routes.LeaveLiveRoom, Done);
    }

    private void Join(Visitor visitor, FleetCar? car)
    {
        Leave(visitor);
        // The old room is already left by now, so a refused visitor ends up in none.
        if (car is null || !WorkStatus.IsWatchable(car.Status))
        {
            visitor.Send(Routes.JoinLiveRoom, new() { Status = car is null ? EntryRefusal.NoSuchDevice : JoinStatus.CarOffline });
            return;
        }

        var room = Of(car);
        // Added before the replies, so that the viewer count sent at the end includes the
        // newcomer.
        room.Members.Add(visitor);
        fleet.SetOff();
        visitor.Send(Routes.JoinLiveRoom, new() { Status = Done, CarModel = car.Model });
        visitor.Send(Routes.CarStatus, room.Status);
        visitor.Send(Routes.GetLikeCount, room.Likes);
        visitor.Send(Routes.GetOwnLikeCount, room.LikesOf(visitor.Account));
        room.TellViewers();
    }

    private void Relay(Visitor speaker, AudioByte voice) => JoinedBy(speaker)?.Tell(member =>
    {
        if (member != speaker)
            member.Send(Routes.Voice, voice);
    });

    // Whoever rides along from a ground view has that view's stream already.
    private void Stream()
    {
        foreach (var room in Watched)
        {
            var states = fleet.StatesOn(room.Car.Ground, first: room.Car);
            // GroundService is fetched here rather than in the constructor, because its own
            // constructor asks for this service. The list is a copy, since a failed send can
            // remove a member.
            foreach (var member in room.Members.Except(School.Service<GroundService>().Viewers).ToList())
                member.Send(Routes.LiveCarStates, states);
        }
    }

    private void Chat()
    {
        // One remark serves all rooms in a round. With seven remarks, the eighth round (7 % 7 = 0)
        // starts over.
        var remark = Chatter[remarks++ % Chatter.Length];
        foreach (var room in Watched.Where(room => room.Onlookers.Count > 0))
            room.Comment(School.Random.Pick(room.Onlookers), remark);
    }
}
