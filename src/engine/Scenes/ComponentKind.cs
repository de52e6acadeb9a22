using System.Reflection;

namespace Chenglan.Engine;

/// <summary>What a component class can be looked up as, and the phases it takes part in; worked out once a class.</summary>
internal sealed record ComponentKind(Type[] Types, Phase[] Phases)
{
    private static readonly Dictionary<Type, ComponentKind> Known = [];

    public static ComponentKind Of(Component component)
    {
        var type = component.GetType();
        if (!Known.TryGetValue(type, out var kind))
        {
            var interfaces = type.GetInterfaces().Except([typeof(IDestructible)]);
            Known[type] = kind = new([.. Lineage(type), .. interfaces], Overridden(type));
        }
        return kind;
    }

    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null && type != typeof(Component); type = type.BaseType)
            yield return type;
    }

    private static Phase[] Overridden(Type type) =>
    [
        .. Enum.GetValues<Phase>().Where(phase =>
            type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component)),
    ];
}
