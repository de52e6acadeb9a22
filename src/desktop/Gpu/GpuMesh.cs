/*
 * Holds one mesh's vertex and index buffers and draws it in runs of visible patches. The
 * constructor only sets up the layout; Draw uploads the data whenever the mesh's version differs
 * from the uploaded one. Upload and DrawRun both rely on the vertex array that Draw has bound.
 */
namespace Chenglan.Desktop;

/// <summary>A mesh in the driver's memory. Of one that spreads over a ground, only the patches in sight are drawn.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly Mesh mesh;
    private readonly DrawCounts counts;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private MeshPatch[] patches = [];
    private int uploadedVersion;

    public GpuMesh(GL gl, Mesh mesh, DrawCounts counts)
    {
        this.gl = gl;
        this.mesh = mesh;
        this.counts = counts;
        layout = gl.GenVertexArray();
        vertices = gl.GenBuffer();
        indices = gl.GenBuffer();
        gl.BindVertexArray(layout);
        // The bound vertex array remembers this binding, which is how later uploads and draws find
        // the index buffer.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // Offsets are in bytes and must match the fields of Vertex: three floats end at 12, three
        // more at 24, four bytes at 28.
        gl.Attribute<Vertex>(0, 3, VertexAttribPointerType.Float, 0);
        gl.Attribute<Vertex>(1, 3, VertexAttribPointerType.Float, 12);
        gl.Attribute<Vertex>(2, 4, VertexAttribPointerType.UnsignedByte, 24);
        gl.Attribute<Vertex>(3, 2, VertexAttribPointerType.Float, 28);
    }

    /// <summary>Where the mesh glows if it is a lamp.</summary>
    public LampSpot[] LampSpots => field ??= LampSpot.FindIn(mesh);

    public void Draw(in Matrix4x4 world, Viewpoint viewpoint)
    {
        gl.BindVertexArray(layout);
        if (uploadedVersion != mesh.Version)
            Upload();

        // Neighbouring patches go out as one run.
        var (start, end) = (0, patches.Length == 0 ? mesh.Indices.Length : 0);
        foreach (var patch in patches)
        {
            if (!viewpoint.Sees(patch.Bounds.Transformed(world)))
                continue;
            // With patches 0-300, 300-600 and 600-900 and the middle one hidden, the gap at 600
            // draws 0-300 and starts a new run; the call after the loop draws 600-900.
            if (patch.Start != end)
            {
                DrawRun(start, end);
                start = patch.Start;
            }
            end = patch.End;
        }
        DrawRun(start, end);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void Upload()
    {
        uploadedVersion = mesh.Version;
        (var order, patches) = MeshPatch.Divide(mesh);
        // Unlike the index buffer, this binding is not kept by the vertex array, so it is renewed
        // before the upload.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, order, BufferUsageARB.StaticDraw);
    }

    private void DrawRun(int start, int end)
    {
        var offset = (void*)(start * sizeof(int));
        // A run is empty when no patch is in sight, or when the first one in sight does not start
        // at 0.
        if (end <= start)
            return;
        gl.DrawElements(PrimitiveType.Triangles, (uint)(end - start), DrawElementsType.UnsignedInt, offset);
        counts.CountCall();
    }
}
