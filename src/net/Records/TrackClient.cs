namespace Chenglan.Net;

/// <summary>A request client that receives recorded tracks as streams of chunks, and stores each chunk as a file.</summary>
/// <remarks>Screens fetch a track through a <see cref="RecordDownloadCheck"/>.</remarks>
public abstract class TrackClient(Route<StringValue, CarRecordListProto> trackRoute, NoticeRoute endRoute) : RequestClient
{
    // The files received for each record whose download is unfinished. A chunk that arrives twice is one file.
    private readonly Dictionary<long, HashSet<string>> received = [];
    private long askedFor;

    // The streams asked for on this connection whose end has yet to come. The server streams them side by side, and an end
    // push does not say which of them it closes.
    private int streamsUnderway;

    /// <summary>Runs at the end of a stream, while its files may still be being written.</summary>
    public Action? OnCarRecordLoadDone;

    /// <summary>How many files the record last asked for has come to.</summary>
    public int num => received.GetValueOrDefault(askedFor)?.Count ?? 0;

    /// <summary>Whether every stream asked for has ended, and so surely the one of the record last asked for.</summary>
    internal bool StreamsEnded => streamsUnderway == 0;

    /// <summary>When a track was last asked for or a frame of one heard, in real seconds.</summary>
    internal double LastHeard { get; private set; }

    /// <summary>Moves on with each connection that replaces a lost one, whose streams will never end.</summary>
    internal int Connection { get; private set; }

    /// <summary>Asking again for an unfinished record keeps what has come, as its first stream may still be running.</summary>
    internal void RequestTrack(long recordId)
    {
        askedFor = recordId;
        if (received.TryAdd(recordId, []))
            RecordFiles.Begin(recordId);
        streamsUnderway++;
        Heard();
        Socket.Send(trackRoute, recordId);
    }

    /// <summary>Makes the next request for a record start from nothing.</summary>
    internal void Forget(long recordId) => received.Remove(recordId);

    /// <summary>Stops waiting for the ends of the streams under way, which have fallen silent.</summary>
    internal void GiveUpStreams() => streamsUnderway = 0;

    internal override void Register(Component owner)
    {
        owner.Handle(trackRoute, GetCarRecordData);
        owner.Handle(endRoute, DataTransmissionCompleted);
        Socket.instance.Link.Ended += GiveUpStreams;
        owner.HandleRestoredLink(() =>
        {
            Connection++;
            GiveUpStreams();
        });
    }

    private void GetCarRecordData(CarRecordListProto chunk)
    {
        Heard();
        if (chunk.CarRecordList.Count == 0)
            return;

        var name = RecordFiles.NameOf(chunk);
        if (received.TryGetValue(chunk.UserRealRecordId, out var names))
            names.Add(name);
        else
            RecordFiles.AdmitStray(chunk.UserRealRecordId, name);
        RecordFiles.SaveDataAsJson(chunk, name, RecordFiles.FolderOf(chunk.UserRealRecordId));
    }

    private void DataTransmissionCompleted()
    {
        Heard();
        streamsUnderway = Math.Max(streamsUnderway - 1, 0);
        OneShot.Run(ref OnCarRecordLoadDone);
    }

    private void Heard() => LastHeard = Game.Current.Clock.RealTime;
}
