using System.Reflection;
using System.Runtime.CompilerServices;

namespace Chenglan.Desktop;

/// <summary>Compiles the program on a spare core as it starts, so that no page stalls on code that is new to it.</summary>
internal static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // The runtime's own libraries come compiled, and of the bindings to native ones we use too little.
    private static readonly string[] Libraries = ["Chenglan", "Jitter2", "SharpGLTF", "Google.Protobuf"];

    public static void Start() => new Thread(() => Guard.Call(CompileAll)) { IsBackground = true }.Start();

    private static void CompileAll()
    {
        List<Assembly> assemblies = [typeof(Precompiler).Assembly];
        for (var i = 0; i < assemblies.Count; i++)
        {
            foreach (var method in assemblies[i].GetTypes().SelectMany(MethodsOf))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            var referenced = assemblies[i].GetReferencedAssemblies().Where(IsWanted).Select(Assembly.Load);
            assemblies.AddRange([.. referenced.Except(assemblies)]);
        }
    }

    private static bool IsWanted(AssemblyName name) =>
        Libraries.Any(library => name.FullName.StartsWith(library, StringComparison.Ordinal));

    private static IEnumerable<MethodBase> MethodsOf(Type type) => type.GetMembers(Declared).OfType<MethodBase>()
        .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
}
