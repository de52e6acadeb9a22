namespace Chenglan.Engine;

/// <summary>Where sound goes.</summary>
public interface ISpeaker
{
    /// <summary>Sounds the voice until it ends or is stopped.</summary>
    void Play(Voice voice);
}
