namespace Chenglan.Live;

/// <summary>How a vehicle moved at its last sample, for <see cref="Driving"/> to show on its wheels.</summary>
public interface IMotionSource
{
    /// <summary>It is a drone, and keeps the height that it reports.</summary>
    bool isWuRenJi { get; }

    /// <summary>The distance to its target, in metres.</summary>
    float planDis { get; set; }

    /// <summary>Negative when it moves backwards.</summary>
    float dirFB { get; }

    /// <summary>Its steering; positive is to the right.</summary>
    float dirRL { get; }
}
