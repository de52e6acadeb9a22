using System.Text.Json;
using System.Text.Json.Serialization;

namespace Chenglan.Engine;

/// <summary>What a package says of a node beyond its shape: the <c>extras</c> of a glTF node. Lengths are in metres.</summary>
public sealed record NodeExtras
{
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        Converters = { new JsonStringEnumConverter() },
    };

    public string? Tag { get; init; }

    public Layers? Layer { get; init; }

    /// <summary>The node starts inactive, as a lamp that is off does.</summary>
    public bool Hidden { get; init; }

    public bool NoShadow { get; init; }

    public ColliderExtras? Collider { get; init; }

    /// <summary>In kilograms; above 0 it makes the node a rigid body.</summary>
    public float Mass { get; init; }

    /// <summary>Above 0 it makes the node, at the wheel's centre, a sprung wheel of the body above it.</summary>
    public float WheelRadius { get; init; }

    public CameraExtras? Camera { get; init; }

    public TextExtras? Text { get; init; }

    /// <summary>The children that are simpler versions of the model, each with the distance from which it is used.</summary>
    public Dictionary<string, float>? Levels { get; init; }

    internal void AttachTo(Node node)
    {
        if (Mass > 0)
            node.Add(new Body { Mass = Mass });
        if (Collider is not null)
            node.Add(Collider.Create(node));
        if (WheelRadius > 0)
            node.Add(new Wheel(WheelRadius));
        if (Camera is not null)
            node.Add(Camera.Create());
        if (Text is not null)
            node.Add(Text.Create());
        if (Levels is not null)
            node.Add(new DetailLevels([.. LevelsOf(node, Levels).OrderBy(level => level.Distance)]));
    }

    private static IEnumerable<DetailLevel> LevelsOf(Node model, Dictionary<string, float> distances) =>
        from child in model.Children
        where distances.ContainsKey(child.Name)
        select new DetailLevel(child, distances[child.Name]);
}
