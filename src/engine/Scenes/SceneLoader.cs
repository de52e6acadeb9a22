namespace Chenglan.Engine;

/// <summary>Loads scenes by name. A switch comes between frames: the old scene ends before the new one is created.</summary>
public sealed class SceneLoader(Scene scene, IReadOnlyDictionary<string, Func<Node>> table)
{
    private (string Name, Func<Node> Build)? asked;

    public bool Has(string name) => table.ContainsKey(name);

    /// <summary>Switches to a fresh copy of a scene. Of several requests in a frame, the last one holds.</summary>
    public void Load(string name) => asked = (name, table[name]);

    /// <summary>Builds a scene now but holds it back until the returned action is called.</summary>
    public Action Prepare(string name)
    {
        var content = table[name]();
        return () => asked = (name, () => content);
    }

    internal void SwitchIfAsked()
    {
        if (asked is not { } next)
            return;
        asked = null;
        Guard.Call(Switch, next);
    }

    private void Switch((string Name, Func<Node> Build) next) => scene.Replace(next.Name, next.Build());
}
