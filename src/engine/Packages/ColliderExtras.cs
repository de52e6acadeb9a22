namespace Chenglan.Engine;

/// <summary>A box centred on the node or, given no size, the node's own mesh.</summary>
public sealed record ColliderExtras(float Width = 0, float Height = 0, float Length = 0, bool Trigger = false)
{
    internal Collider Create(Node node) => (Width, Height, Length) is (0, 0, 0)
        ? new MeshCollider([.. node.Components.OfType<Visual>().Select(visual => visual.Mesh)]) { IsTrigger = Trigger }
        : new BoxCollider(new(Width, Height, Length)) { IsTrigger = Trigger };
}
