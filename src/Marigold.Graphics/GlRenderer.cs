using Silk.NET.OpenGL;

namespace Marigold.Graphics;

/// <summary>Draws a game with OpenGL 3.3.</summary>
public sealed class GlRenderer(Func<string, nint> getProcAddress) : IDisposable
{
    readonly GL gl = GL.GetApi(getProcAddress);

    public (int Triangles, int DrawCalls) Stats => default;

    public void Draw(Runtime runtime, int width, int height)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public byte[] ReadPixels(int width, int height)
    {
        byte[] pixels = new byte[width * height * 4];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Finish() => gl.Finish();

    public void Dispose() => gl.Dispose();
}
