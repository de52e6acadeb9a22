namespace Chenglan.Desktop;

/// <summary>A shader that is run over the whole picture, and makes its own vertices.</summary>
internal sealed class CoveringShader(GL gl, string name)
{
    private readonly uint noVertices = gl.GenVertexArray();
    private ShaderProgram? program;

    public void Draw()
    {
        (program ??= new(gl, name)).Use();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
