/*
 * Parses a binary glTF held in memory and walks the default scene, or else the first one, from its
 * roots down, making one template per node. One reader serves one file, so its caches of meshes
 * and materials and its set of visited nodes span all the roots. Failures leave as exceptions,
 * which Package turns into an empty package with an error.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Chenglan.Engine;

/// <summary>Turns the nodes of a glTF binary into templates, sharing meshes and materials as the file does.</summary>
internal sealed class PackageReader
{
    // Trees are walked by recursion, and an overflowing stack cannot be caught.
    private const int DeepestTree = 100;

    private readonly MaterialReader materials = new();
    private readonly Dictionary<Gltf.MeshPrimitive, Mesh?> meshes = [];
    private readonly HashSet<Gltf.Node> visited = [];

    public static Package Read(byte[] file)
    {
        var context = Gltf.ReadContext.Create(name => throw new InvalidDataException($"It refers to the outside file {name}."));
        context.Validation = ValidationMode.TryFix;
        var model = context.ReadBinarySchema2(new MemoryStream(file));
        var roots = (model.DefaultScene ?? model.LogicalScenes.FirstOrDefault())?.VisualChildren ?? [];
        var reader = new PackageReader();
        return new([.. roots.Select(root => reader.ReadNode(root, 0))], ExtrasOf<PackageExtras>(model) ?? new());
    }

    public static T? ExtrasOf<T>(Gltf.ExtraProperties owner) where T : class =>
        (owner.Extras as JsonObject)?.Deserialize<T>(NodeExtras.Json);

    private Template ReadNode(Gltf.Node node, int depth)
    {
        // A root has depth 0, so a node 100 levels below it still passes and the next level
        // throws. Add returns false for a node met before, which stops both cycles and children
        // with two parents.
        if (depth > DeepestTree || !visited.Add(node))
            throw new InvalidDataException("Its nodes are no tree, or are nested too deeply.");
        var pose = node.LocalTransform.GetDecomposed();
        var template = new Template(node.Name ?? "")
        {
            Position = Handedness.Flip(pose.Translation),
            Rotation = Handedness.Flip(Quaternion.Normalize(pose.Rotation)),
            Scale = pose.Scale,
            Extras = ExtrasOf<NodeExtras>(node) ?? new(),
        };
        foreach (var primitive in node.Mesh?.Primitives ?? [])
        {
            // A primitive without a mesh is left out together with its material.
            if (MeshOf(primitive) is { } mesh)
                template.Add(mesh, materials.Read(primitive.Material));
        }
        template.Add(node.VisualChildren.Select(child => ReadNode(child, depth + 1)));
        return template;
    }

    /// <summary>
    /// TryGetValue also succeeds for a stored null, so an unusable primitive is read only once.
    /// </summary>
    private Mesh? MeshOf(Gltf.MeshPrimitive primitive) =>
        meshes.TryGetValue(primitive, out var mesh) ? mesh : meshes[primitive] = MeshReader.Read(primitive);
}
