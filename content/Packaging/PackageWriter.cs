/*
 * Writes templates with their children into a single model and returns it as GLB bytes. Each call
 * to Write makes its own writer, whose model, materials and meshes are shared by the templates of
 * that call. Add walks a template tree from parent to child, MeshOf finds or creates the mesh of a
 * node, and Fill writes the vertices, indices and material of each surface.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using SharpGLTF.Schema2;
using Gltf = SharpGLTF.Schema2;
using Material = Chenglan.Engine.Material;
using Mesh = Chenglan.Engine.Mesh;

namespace Chenglan.Content;

/// <summary>Writes templates as one glTF binary. glTF is right-handed, so x is negated and every triangle turned round.</summary>
public sealed class PackageWriter
{
    private readonly ModelRoot model = ModelRoot.CreateModel();
    private readonly Dictionary<Material, Gltf.Material> materials = [];
    /// <summary>
    /// A list searched in order, since the surfaces are compared element by element, which a
    /// dictionary keyed by lists would not do by itself.
    /// </summary>
    private readonly List<(List<(Mesh, Material)> Surfaces, Gltf.Mesh Written)> meshes = [];

    public static byte[] Write(params Template[] templates)
    {
        var writer = new PackageWriter();
        writer.model.Asset.Generator = "Chenglan";
        var scene = writer.model.DefaultScene = writer.model.UseScene(0);
        foreach (var template in templates)
            writer.Add(scene, template);
        return [.. writer.model.WriteGLB()];
    }

    private void Add(IVisualNodeContainer parent, Template template)
    {
        var node = parent.CreateNode(template.Name);
        node.LocalTransform = new(template.Scale, Handedness.Flip(template.Rotation), Handedness.Flip(template.Position));
        if (template.Extras != new NodeExtras())
            node.Extras = JsonSerializer.SerializeToNode(template.Extras, NodeExtras.Json);
        // Surfaces without triangles are dropped here. If none remain the pattern fails and the
        // node gets no mesh, though its children are still added.
        if (template.Surfaces.FindAll(surface => surface.Mesh.TriangleCount > 0) is [_, ..] surfaces)
            node.Mesh = MeshOf(surfaces);
        foreach (var child in template.Children)
            Add(node, child);
    }

    /// <summary>Nodes with the same surfaces share one mesh.</summary>
    private Gltf.Mesh MeshOf(List<(Mesh, Material)> surfaces)
    {
        // When nothing matches, Find returns a default tuple whose Written is null, so the pattern
        // fails and a new mesh is made. The order of the surfaces counts in the comparison.
        if (meshes.Find(known => known.Surfaces.SequenceEqual(surfaces)).Written is { } shared)
            return shared;

        var written = model.CreateMesh();
        foreach (var (mesh, material) in surfaces)
            Fill(written.CreatePrimitive(), mesh, material);
        meshes.Add((surfaces, written));
        return written;
    }

    private void Fill(MeshPrimitive primitive, Mesh mesh, Material material)
    {
        void Attribute<T>(string name, DimensionType dimensions, Func<Vertex, T> select) where T : struct
        {
            var accessor = model.CreateAccessor();
            // The view is laid out in the order of mesh.Vertices, so the indices fit every
            // attribute alike.
            var view = View(mesh.Vertices.Select(select), BufferMode.ARRAY_BUFFER);
            accessor.SetVertexData(view, 0, mesh.Vertices.Length, new SharpGLTF.Memory.AttributeFormat(dimensions));
            primitive.SetVertexAccessor(name, accessor);
        }

        Attribute("POSITION", DimensionType.VEC3, vertex => Handedness.Flip(vertex.Position));
        Attribute("NORMAL", DimensionType.VEC3, vertex => Handedness.Flip(vertex.Normal));
        Attribute("COLOR_0", DimensionType.VEC4, vertex => Srgb.ToLinear(vertex.Color));
        if (material.Texture is not null)
            Attribute("TEXCOORD_0", DimensionType.VEC2, vertex => vertex.Uv);

        var indices = model.CreateAccessor();
        // Negating x mirrors the mesh, which would turn its faces inside out. Reversing each
        // triple, 0, 1, 2 to 2, 1, 0, restores the facing; the index count stays the same.
        var reversed = View(mesh.Indices.Chunk(3).SelectMany(Enumerable.Reverse), BufferMode.ELEMENT_ARRAY_BUFFER);
        indices.SetIndexData(reversed, 0, mesh.Indices.Length, IndexEncodingType.UNSIGNED_INT);
        primitive.SetIndexAccessor(indices);

        if (!materials.TryGetValue(material, out var written))
            materials[material] = written = MaterialWriter.Write(model, material);
        primitive.Material = written;
    }

    /// <summary>
    /// Copies the items' raw memory, so T must have exactly the layout that the accessor over the
    /// view declares.
    /// </summary>
    private BufferView View<T>(IEnumerable<T> items, BufferMode mode) where T : struct =>
        model.UseBufferView(MemoryMarshal.AsBytes(items.ToArray().AsSpan()).ToArray(), target: mode);
}
