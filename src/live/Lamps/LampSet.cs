namespace Chenglan.Live;

/// <summary>Lamps of a model that light together. It holds those of the names that the model has.</summary>
internal sealed class LampSet(Node holder, IEnumerable<string> names)
{
    private readonly Node[] lamps = [.. names.Select(holder.Descendant).OfType<Node>()];

    public bool IsLit
    {
        get;
        set
        {
            field = value;
            foreach (var lamp in lamps)
                lamp.Active = value;
        }
    }
}
