namespace Chenglan.Content;

/// <summary>One exercise of a ground. It is laid out in metres to the right of and ahead of its entry.</summary>
public abstract class TrainingItem(string name, PlanPose entry)
{
    /// <summary>From a clear width's edge to the middle of the line that bounds it.</summary>
    protected const float HalfLine = Marking.LineWidth / 2;

    /// <summary>Asphalt left between a line and the kerb.</summary>
    protected const float Shoulder = 0.9f;

    private const float RunUp = 4;

    public string Name => name;

    /// <summary>The middle of the lane where the item begins, facing along it.</summary>
    public PlanPose Entry => entry;

    /// <summary>The middle of the lane where the item ends.</summary>
    public abstract PlanPose Exit { get; }

    /// <summary>Where a car stands to practise this item alone, clear of its zone.</summary>
    public PlanPose Start => entry.Moved(0, -RunUp);

    /// <summary>A car whose origin is in here is doing the item.</summary>
    public abstract Polygon Zone { get; }

    /// <summary>The clear width of its lane.</summary>
    public abstract float Width { get; }

    internal abstract IEnumerable<(int Type, Vector2[] Points)> Lines { get; }

    /// <summary>Asphalt that it needs beside the road.</summary>
    internal virtual IEnumerable<Polygon> Aprons => [];

    internal virtual IEnumerable<Marking> Markings => [];

    internal virtual IEnumerable<Vector2> Cones => [];

    /// <summary>Where the driver begins to line up for it.</summary>
    internal virtual PlanPose Approach => entry;

    internal virtual float HeightAt(Vector2 point) => 0;

    /// <summary>Leads a rear axle from <see cref="Approach"/> to <see cref="Exit"/>.</summary>
    internal abstract void Drive(PlanPath path, bool faulty);
}
