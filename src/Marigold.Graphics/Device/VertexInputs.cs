namespace Marigold.Graphics.Device;

/// <summary>Shorthand for describing a vertex.</summary>
internal static class VertexInputs
{
    /// <summary>Feeds a shader input from the bound buffer; stride and offset are in bytes.</summary>
    public static unsafe void AddInput(
        this GL gl, uint location, int size, VertexAttribPointerType type, int stride, int offset, bool normalised = false)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, normalised, (uint)stride, (void*)offset);
    }
}
