namespace Chenglan.Engine;

/// <summary>A node or a component: something that lives until it is destroyed.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
