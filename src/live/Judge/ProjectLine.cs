using System.Globalization;

namespace Chenglan.Live;

/// <summary>The routes drawn on a ground, by id. Each is hidden until a training follows it.</summary>
public sealed class ProjectLine : Component
{
    public readonly Dictionary<long, Node> project = [];

    /// <summary>Skips the ids for which the ground has no route.</summary>
    public void Show(params IEnumerable<long> ids)
    {
        foreach (var id in ids)
            project.GetValueOrDefault(id)?.Active = true;
    }

    public void HideAll()
    {
        foreach (var route in project.Values)
            route.Active = false;
    }

    protected override void OnCreate()
    {
        foreach (var route in Node.Children)
        {
            if (long.TryParse(route.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                project[id] = route;
        }
        HideAll();
    }
}
