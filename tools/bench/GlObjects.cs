using SDL;
using Silk.NET.OpenGL;

namespace Chenglan.Bench;

/// <summary>Counts what the current GL context holds by asking the driver, which also knows what its owners forgot.</summary>
internal static class GlObjects
{
    // Drivers hand names out from 1 upward.
    private const int HighestName = 200_000;

    public static int Count()
    {
        using var gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
        Func<uint, bool>[] kinds =
            [gl.IsBuffer, gl.IsTexture, gl.IsVertexArray, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsProgram];
        return kinds.Sum(exists => Enumerable.Range(1, HighestName).Count(name => exists((uint)name)));
    }
}
