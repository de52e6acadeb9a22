namespace Chenglan.Engine;

/// <summary>Searches within a tree. They walk it, so do them once and keep the result.</summary>
public static class NodeSearch
{
    /// <summary>The direct child of a name, or the node at a path of such names.</summary>
    public static Node? Child(this Node node, string path) =>
        path.Split('/').Aggregate((Node?)node, (parent, name) => parent?.Children.FirstOrDefault(child => child.Name == name));

    /// <summary>Like <see cref="Child"/>, for one that the tree is built with.</summary>
    public static Node Part(this Node node, string path) =>
        node.Child(path) ?? throw new InvalidOperationException($"{node} has no \"{path}\".");

    /// <summary>The first node of a name at any depth.</summary>
    public static Node? Descendant(this Node node, string name) => node.Tree().Skip(1).FirstOrDefault(each => each.Name == name);

    /// <summary>The node and all below it, depth first.</summary>
    public static IEnumerable<Node> Tree(this Node node)
    {
        Stack<Node> open = new([node]);
        while (open.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
                open.Push(next.Children[i]);
        }
    }

    /// <summary>The components of a type on the node and all below it.</summary>
    public static IEnumerable<T> AllInTree<T>(this Node node) where T : class =>
        node.Tree().SelectMany(each => each.Components).OfType<T>();

    public static T? GetInTree<T>(this Node node) where T : class => node.AllInTree<T>().FirstOrDefault();

    /// <summary>The nearest component of a type on the node or above it.</summary>
    public static T? GetInParents<T>(this Node node) where T : class => node.Get<T>() ?? node.Parent?.GetInParents<T>();
}
