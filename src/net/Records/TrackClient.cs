namespace Chenglan.Net;

/// <summary>A request client that receives recorded tracks as streams of chunks, and stores each chunk as a file.</summary>
/// <remarks>Screens fetch a track through a <see cref="RecordDownloadCheck"/>.</remarks>
public abstract class TrackClient(Route<StringValue, CarRecordListProto> trackRoute, NoticeRoute endRoute) : RequestClient
{
    // What has come of each record whose download is unfinished.
    private readonly Dictionary<long, Tally> received = [];
    private long askedFor;

    // The streams asked for on this connection, and when their chunks and ends came, counted in frames. The server streams
    // them side by side, and an end push does not say which of them it closes; only the order of the frames tells.
    private readonly List<TrackStream> streams = [];
    private readonly List<int> ends = [];
    private readonly Dictionary<long, int> lastChunkOf = [];
    private int frames;
    private double lastEndHeard;

    /// <summary>Runs at the end of a stream, while its files may still be being written.</summary>
    public Action? OnCarRecordLoadDone;

    /// <summary>How many files the record last asked for has come to.</summary>
    public int num => received.GetValueOrDefault(askedFor)?.Files.Count ?? 0;

    /// <summary>Whether every file of the record last asked for has come.</summary>
    internal bool HasAllFiles => received.GetValueOrDefault(askedFor)?.Ended ?? false;

    /// <summary>
    /// Since when, in real seconds, an end has stood that may have closed the latest stream of the record last asked for, but
    /// did not settle it, as a stream that fell silent may have sent it instead; null while there is none. A chunk of the record
    /// that follows shows the end to be another's. Asking again settles the doubt: the new stream's end is one more than the
    /// other streams can own.
    /// </summary>
    internal double? DoubtfulSince
    {
        get
        {
            var latest = streams.FindLast(stream => stream.RecordId == askedFor);
            return latest is not null && !HasAllFiles && ends.Count > 0 && ends[^1] > EarliestEndOf(latest) ? lastEndHeard : null;
        }
    }

    /// <summary>When a track was last asked for or a frame of one heard, in real seconds.</summary>
    internal double LastHeard { get; private set; }

    /// <summary>Moves on with each connection that replaces a lost one, whose streams will never end.</summary>
    internal int Connection { get; private set; }

    /// <summary>Asking again for an unfinished record keeps what has come, as its first stream may still be running.</summary>
    internal void RequestTrack(long recordId)
    {
        askedFor = recordId;
        if (!received.TryGetValue(recordId, out var tally))
        {
            received[recordId] = tally = new();
            RecordFiles.Begin(recordId);
        }
        streams.Add(new(recordId, tally, ++frames));
        Heard();
        Socket.Send(trackRoute, recordId);
    }

    /// <summary>Makes the next request for a record start from nothing.</summary>
    internal void Forget(long recordId) => received.Remove(recordId);

    internal override void Register(Component owner)
    {
        owner.Handle(trackRoute, GetCarRecordData);
        owner.Handle(endRoute, DataTransmissionCompleted);
        Socket.instance.Link.Ended += ForgetStreams;
        owner.HandleRestoredLink(() =>
        {
            Connection++;
            ForgetStreams();
        });
    }

    private void GetCarRecordData(CarRecordListProto chunk)
    {
        Heard();
        lastChunkOf[chunk.UserRealRecordId] = ++frames;
        Settle();
        if (chunk.CarRecordList.Count == 0)
            return;

        var name = RecordFiles.NameOf(chunk);
        if (received.TryGetValue(chunk.UserRealRecordId, out var tally))
            tally.Files.Add(name);
        else
            RecordFiles.AdmitStray(chunk.UserRealRecordId, name);
        RecordFiles.SaveDataAsJson(chunk, name, RecordFiles.FolderOf(chunk.UserRealRecordId));
    }

    private void DataTransmissionCompleted()
    {
        Heard();
        ends.Add(++frames);
        lastEndHeard = LastHeard;
        Settle();
        var everyStreamEnded = ends.Count == streams.Count && MostEndsOwned(streams) == ends.Count;
        if (everyStreamEnded)
            ForgetStreams();
        OneShot.Run(ref OnCarRecordLoadDone);
    }

    /// <summary>
    /// A record has all its files once one of its streams has surely ended: once the ends heard are more than the other streams
    /// can have sent. Any stream of the record will do whose chunks have all been counted, even one whose download was given up.
    /// </summary>
    private void Settle()
    {
        if (ends.Count == 0)
            return;
        var mostOwned = MostEndsOwned(streams);
        foreach (var tally in received.Values.Where(tally => !tally.Ended))
            tally.Ended = mostOwned > MostEndsOwned(streams.Where(stream => stream.Tally != tally));
    }

    private void ForgetStreams()
    {
        streams.Clear();
        ends.Clear();
        lastChunkOf.Clear();
    }

    /// <summary>
    /// How many of the ends heard these streams can have sent, at most. An end is a stream's only if it came after the stream
    /// was asked for, and, for the latest stream of a record, after that record's last chunk: nothing follows a stream's end.
    /// </summary>
    private int MostEndsOwned(IEnumerable<TrackStream> owners)
    {
        var possibleFrom = owners.Select(EarliestEndOf).Order().ToList();
        int owned = 0, possible = 0;
        foreach (var end in ends)
        {
            while (possible < possibleFrom.Count && possibleFrom[possible] < end)
                possible++;
            if (owned < possible)
                owned++;
        }
        return owned;
    }

    private int EarliestEndOf(TrackStream stream) =>
        stream == streams.FindLast(other => other.RecordId == stream.RecordId)
            ? Math.Max(stream.AskedAt, lastChunkOf.GetValueOrDefault(stream.RecordId))
            : stream.AskedAt;

    private void Heard() => LastHeard = Game.Current.Clock.RealTime;

    /// <summary>The files come for a record. A chunk that arrives twice is one file.</summary>
    private sealed class Tally
    {
        public readonly HashSet<string> Files = [];
        public bool Ended;
    }

    private sealed record TrackStream(long RecordId, Tally Tally, int AskedAt);
}
