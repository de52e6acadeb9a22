using System.Collections;
using System.Reflection;
using Chenglan.Engine.UI;

namespace Chenglan.Engine;

/// <summary>Names elements after the fields that hold them, in the scene's components and layouts and their parts.</summary>
internal sealed class FieldNames
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<(Element Element, string Name)> found = [];
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private readonly ILookup<Element, string> names;

    public FieldNames(Scene scene)
    {
        foreach (var node in scene.Roots.Active.Tree().Concat(scene.Roots.Lasting.Tree()))
        {
            Visit(node);
            foreach (var component in node.Components)
                Visit(component);
        }
        names = found.ToLookup(each => each.Element, each => each.Name);
    }

    public IEnumerable<string> Of(Element element) => names[element];

    // Only the client's own classes name things; the engine's and the libraries' fields are plumbing.
    private static bool IsClientType(Type type) =>
        type.Assembly != typeof(FieldNames).Assembly && type.Namespace is { } space && space.StartsWith(nameof(Chenglan));

    // The compiler stores a property or a captured parameter "x" as "<x>…".
    private static string NameOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];

    private void Visit(object holder)
    {
        if (!IsClientType(holder.GetType()) || !visited.Add(holder))
            return;
        for (var type = holder.GetType(); type is not null && IsClientType(type); type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType))
                Note(NameOf(field), field.GetValue(holder));
        }
    }

    private void Note(string name, object? value)
    {
        if (value is Element element)
            found.Add((element, name));
        else if (value is IEnumerable<Element> elements and IList)
            found.AddRange(elements.Select((item, index) => (item, $"{name}[{index}]")).Where(each => each.item is not null));
        else if (value is not null)
            Visit(value);
    }
}
