namespace Chenglan.Records;

/// <summary>Receives the samples that a <see cref="ChunkPlayer"/> plays.</summary>
public interface IChunkListener
{
    /// <summary>The first sample after a start or a seek, which comes without a wait.</summary>
    void Begin(CarRecord sample);

    /// <summary>A later sample, so many seconds of record time after the one before it.</summary>
    void Continue(CarRecord sample, float seconds);

    /// <summary>No sample is left.</summary>
    void End();
}
