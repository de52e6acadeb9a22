/*
 * On start it takes the next drive number from a shared counter and plays that folder's files
 * through a ChunkPlayer, whose samples come back through the listener methods and go on to Apply.
 * The end of the recording starts the same player again.
 */
namespace Chenglan.Home;

/// <summary>Makes a car of the home scene's background drive one of the built-in recorded drives, over and over.</summary>
public sealed class RoamCarData(Vehicle car) : SmoothedCar(new()), IChunkListener
{
    private ChunkPlayer? player;
    private float mapHigh;

    /// <summary>The number of its drive.</summary>
    public int currentCarDataIndex { get; private set; }

    /// <summary>
    /// Both heights are that of the first sample, kept by SetUp, and 0 until then.
    /// </summary>
    protected override GroundLevel Level => new(mapHigh, mapHigh, HasRealGround: false);

    void IChunkListener.Begin(CarRecord sample) => CarDataProto(sample.DataProto);

    void IChunkListener.Continue(CarRecord sample, float seconds) => CarDataProto(sample.DataProto);

    void IChunkListener.End() => player?.Start();

    /// <summary>
    /// The counter rises after it is read: at 3, this car gets drive 3 and the next gets 4.
    /// </summary>
    protected override void OnStart() => GetCarDataFiles(Socket.instance.roamCarRecoldDataIndex++);

    protected override Vehicle SetUp(MoveUpload first)
    {
        mapHigh = first.Y;
        car.Transform.Angles = new(0, first.RoundedYaw, 0);
        car.PutAt(target);
        return car;
    }

    private void GetCarDataFiles(int index)
    {
        currentCarDataIndex = index;
        var carDataFiles = ChunkFile.In(Game.Assets.FolderOf($"{GroundParts.RecordedDrives}/{index}"), ".txt");
        player = new ChunkPlayer(this, this, carDataFiles);
        player.Start();
    }

    private void CarDataProto(DataProto? dataProto) => Apply(dataProto?.MoveUpload);
}
