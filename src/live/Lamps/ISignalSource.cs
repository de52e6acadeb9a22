namespace Chenglan.Live;

/// <summary>The signal words that a car last reported.</summary>
public interface ISignalSource
{
    /// <summary>The car has been set up by its first sample.</summary>
    bool instantiate { get; }

    /// <summary>Its last sample, whose mask says which signals the diagnostic port supplies.</summary>
    MoveUpload moveUpload { get; }

    /// <summary>The bits of <see cref="CarSignal"/>.</summary>
    long singalInfo { get; }

    /// <summary>The bits of <see cref="CarSignalOBD"/>.</summary>
    long OBDSingalInfo { get; }
}
