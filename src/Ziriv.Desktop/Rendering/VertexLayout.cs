using Silk.NET.OpenGL;

namespace Ziriv.Desktop.Rendering;

/// <summary>Tells the bound vertex array what a vertex holds: float vectors, then colours of four bytes.</summary>
internal static unsafe class VertexLayout
{
    public static void Describe(GL gl, int stride, int[] floats, int packedColors)
    {
        var offset = 0;
        for (uint i = 0; i < floats.Length + packedColors; i++)
        {
            var packed = i >= floats.Length;
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(
                i, packed ? 4 : floats[i], packed ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float, packed, (uint)stride, (void*)offset);
            offset += packed ? 4 : floats[i] * sizeof(float);
        }
    }
}
