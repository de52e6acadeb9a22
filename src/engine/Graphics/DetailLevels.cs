namespace Chenglan.Engine;

/// <summary>
/// Lets each camera draw one version of a model, by distance: the last level whose distance is reached, or else all of the
/// model that belongs to no level. Outside the levels, what glows, and what is unlit and casts no shadow or is seen through
/// (its lamps, markers and shade), shows at any distance.
/// </summary>
public sealed class DetailLevels(IReadOnlyList<DetailLevel> levels) : Component
{
    /// <summary>The simpler versions, nearest first.</summary>
    public IReadOnlyList<DetailLevel> Levels => levels;

    /// <summary>The version in the window: 0 for the full model, n for the nth of <see cref="Levels"/>.</summary>
    public int Current => Camera.Main is { } camera ? At(Vector3.Distance(camera.Transform.Position, Transform.Position)) : 0;

    public int At(float distance)
    {
        var level = levels.Count;
        while (level > 0 && distance < levels[level - 1].Distance)
            level--;
        return level;
    }
}

/// <summary>A simpler version of a model, used from so many metres on.</summary>
public sealed record DetailLevel(Node Root, float Distance);
