namespace Chenglan.Net;

/// <summary>A request client that receives recorded tracks as streams of chunks, and stores each chunk as a file.</summary>
/// <remarks>Screens fetch a track through a <see cref="RecordDownloadCheck"/>.</remarks>
public abstract class TrackClient(Route<StringValue, CarRecordListProto> trackRoute, NoticeRoute endRoute) : RequestClient
{
    // The files received for each record whose download is unfinished. A chunk that arrives twice is one file.
    private readonly Dictionary<long, HashSet<string>> received = [];
    private long askedFor;

    /// <summary>Runs at the end of a stream, while its files may still be being written.</summary>
    public Action? OnCarRecordLoadDone;

    /// <summary>How many files the record last asked for has come to.</summary>
    public int num => received.GetValueOrDefault(askedFor)?.Count ?? 0;

    /// <summary>The record whose chunks are streaming in; an end push does not name it.</summary>
    internal long? Streaming { get; private set; }

    /// <summary>Moves on with each connection that replaces a lost one, whose streams will never end.</summary>
    internal int Connection { get; private set; }

    /// <summary>Asking again for an unfinished record keeps what has come, as its first stream may still be running.</summary>
    internal void RequestTrack(long recordId)
    {
        askedFor = recordId;
        if (received.TryAdd(recordId, []))
            RecordFiles.Begin(recordId);
        Socket.Send(trackRoute, recordId);
    }

    /// <summary>Makes the next request for a record start from nothing.</summary>
    internal void Forget(long recordId) => received.Remove(recordId);

    internal override void Register(Component owner)
    {
        owner.Handle(trackRoute, GetCarRecordData);
        owner.Handle(endRoute, DataTransmissionCompleted);
        Socket.instance.Link.Ended += () => Streaming = null;
        owner.HandleRestoredLink(() => Connection++);
    }

    private void GetCarRecordData(CarRecordListProto chunk)
    {
        if (chunk.CarRecordList.Count == 0)
            return;

        var name = RecordFiles.NameOf(chunk);
        Streaming = chunk.UserRealRecordId;
        if (received.TryGetValue(chunk.UserRealRecordId, out var names))
            names.Add(name);
        else
            RecordFiles.AdmitStray(chunk.UserRealRecordId, name);
        RecordFiles.SaveDataAsJson(chunk, name, RecordFiles.FolderOf(chunk.UserRealRecordId));
    }

    private void DataTransmissionCompleted()
    {
        OneShot.Run(ref OnCarRecordLoadDone);
        Streaming = null;
    }
}
