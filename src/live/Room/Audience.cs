namespace Chenglan.Live;

/// <summary>A live room's counters: its viewers, its likes, and the likes that the user has given.</summary>
internal sealed class Audience(LiveLayout view) : Component
{
    private const int MaxLikes = 10;
    private const int FewestSimulated = 3, MostSimulated = 20, SimulatedCrowd = 10;
    private const double ChanceOfLeaving = 0.4;

    private int userLikeNumber;
    private int number = FewestSimulated;
    private Routine? simulation;

    public void LiveRoomPeopleCount(string count) => view.peopleCount.Text = $"{count}人";

    /// <summary>Shows the counts that the connection last heard, and asks for the likes.</summary>
    public void Join()
    {
        LiveRoomPeopleCount($"{Socket.instance.peopleCount}");
        LiveRoomLikeCount($"{Socket.instance.likeCount}");
        UserLikeCount(0);
        SendLikeCount();
        SendLike();
    }

    /// <summary>Lets a made-up viewer count wander, more slowly once it is a crowd. Nothing starts it.</summary>
    public void ChangeNumber()
    {
        number = Math.Clamp(number + (Game.Random.NextDouble() > ChanceOfLeaving ? 1 : -1), FewestSimulated, MostSimulated);
        LiveRoomPeopleCount($"{number}");
        var (soonest, latest) = number < SimulatedCrowd ? (3, 10) : (10, 15);
        simulation?.Stop();
        simulation = After(double.Lerp(soonest, latest, Game.Random.NextDouble()), ChangeNumber);
    }

    protected override void OnCreate()
    {
        this.HandleText(Routes.GetLikeCount, LiveRoomLikeCount);
        this.HandleText(Routes.ViewerCount, LiveRoomPeopleCount);
        this.HandleNumber(Routes.GetOwnLikeCount, UserLikeCount);
        view.likeBtn.Clicked += SendLiveRoomLike;
        view.likeBtn.Clicked += SendLike;
    }

    private static void SendLikeCount() => Socket.Send(Routes.GetLikeCount);

    private void SendLike()
    {
        if (userLikeNumber < MaxLikes)
            Socket.Send(Routes.GetOwnLikeCount);
    }

    private void SendLiveRoomLike()
    {
        if (userLikeNumber < MaxLikes)
            Socket.Send(Routes.Like, Socket.DeviceId);
    }

    private void LiveRoomLikeCount(string count) => view.liveRoomLikeCountText.Text = $"{count}个";

    private void UserLikeCount(int count)
    {
        userLikeNumber = count;
        view.userLikeCountText.Text = $"{count}/{MaxLikes}";
    }
}
