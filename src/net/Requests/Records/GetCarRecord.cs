namespace Chenglan.Net;

/// <summary>The recorded track of one of the user's trainings.</summary>
public sealed class GetCarRecord() : TrackClient(Routes.GetRecordTrack, Routes.RecordTrackSent)
{
    public void SendGetCarRecord(string recordId) => RequestTrack(long.Parse(recordId));
}
