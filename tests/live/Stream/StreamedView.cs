namespace Chenglan.Live.Tests;

/// <summary>The live scene, fed by hand with the pushes of a few cars on the school ground.</summary>
internal sealed class StreamedView : IDisposable
{
    public const string Watched = "9001", Other = "9002";
    public const long GroundId = 60;

    private long counter;

    public StreamedView(string scene = SceneNames.Play)
    {
        App.Game.Platform.Store.Set(Socket.deviceId, Socket.DeviceId = Watched);
        App.Game.Scenes.Load(scene);
        App.Run(0.4);
        Stream = App.Scene.Require<ReceiveCarData>();
    }

    public SchoolApp App { get; } = SchoolApp.LoggedIn(Account.Coach);

    public ReceiveCarData Stream { get; }

    public CarsData Car => Stream.deviceCars[Watched];

    /// <summary>The state that <see cref="Hold"/> repeats: at first a car that faces +x, two metres above the road.</summary>
    public MoveUpload State { get; set; } = new() { ConnStatus = 1, Y = 2 };

    /// <summary>A view whose ground and cars all stand.</summary>
    public static StreamedView With(params string[] devices)
    {
        var view = new StreamedView();
        view.HoldUntil(() => view.IsComplete(devices), devices);
        return view;
    }

    public bool IsComplete(params string[] devices) =>
        Stream.ground?.Child(GroundLoader.PieceName(GroundParts.LinePiece)) is not null
        && devices.All(device => Stream.deviceCars.GetValueOrDefault(device) is { instantiate: true });

    public DataProtoForGround Entry(string device, string model = "", long? frame = null) => new()
    {
        DataProto = new() { StringValue = StringValue.Of(device), MoveUpload = new(State) { FStar = frame ?? ++counter } },
        Numberplate = $"京A{device}学",
        Model = model,
        WorkStatus = WorkStatus.Training,
    };

    /// <summary>Delivers a push as the next frame begins, and lets the usual interval pass.</summary>
    public void Push(params IEnumerable<DataProtoForGround> entries)
    {
        var route = Stream.groundViewCar ? Routes.GroundCarStates : Routes.LiveCarStates;
        App.Push(route, new() { TrainId = GroundId, DataProtoList = { entries } });
        App.Run(Samples.Interval - App.FrameLength);
    }

    public void Hold(double seconds, params string[] devices)
    {
        for (var left = Math.Round(seconds / Samples.Interval); left > 0; left--)
            Push(devices.Select(device => Entry(device)));
    }

    public void HoldUntil(Func<bool> condition, params string[] devices) => App.User.WaitUntil(() =>
    {
        Hold(Samples.Interval, devices);
        return condition();
    });

    public void Dispose() => App.Dispose();
}
