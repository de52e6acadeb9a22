namespace Chenglan.Demo;

/// <summary>Those who watch one car, and the likes that they have given it.</summary>
public sealed class CarRoom(FleetCar car)
{
    private const int MostLikes = 10, OnlookersLikes = 4;

    private readonly Dictionary<Account, int> likes = [];

    public FleetCar Car => car;

    public List<Visitor> Members { get; } = [];

    /// <summary>The made-up students who watch while someone trains.</summary>
    public IReadOnlyList<Account> Onlookers => car.Training is { Trainee: var trainee }
        ? [.. People.Students.Where(student => student != trainee).Skip(car.Number % 7).Take(2 + car.Number % 3)]
        : [];

    public int Viewers => Members.Count + Onlookers.Count;

    public int Likes => likes.Values.Sum() + Onlookers.Count * OnlookersLikes;

    public string Status => car switch
    {
        { Training.Trainee.Name: var name } => DeviceStatus.Training(car.Status, name),
        { Status: WorkStatus.Offline } => DeviceStatus.SignedOff,
        _ => DeviceStatus.Online,
    };

    public int LikesOf(Account viewer) => likes.GetValueOrDefault(viewer);

    public void Like(Account viewer)
    {
        likes[viewer] = Math.Min(MostLikes, LikesOf(viewer) + 1);
        Tell(Routes.GetLikeCount, StringValue.Of(Likes));
    }

    public void Comment(Account viewer, string text) => Tell(Routes.Comment, new() { UserName = viewer.Name, Comment = text });

    public void Tell<T>(IReplyRoute<T> route, T payload) where T : IMessage<T> => Tell(member => member.Send(route, payload));

    // A send can cut a connection, which takes its visitor out of the list.
    public void Tell(Action<Visitor> news) => Members.ToList().ForEach(news);

    public void TellViewers() => Tell(Routes.ViewerCount, StringValue.Of(Viewers));

    public void TellStatus() => Tell(Routes.CarStatus, StringValue.Of(Status));
}
