namespace Marigold.Graphics.Device;

/// <summary>A linked pair of shaders. Its values can be set while it is in use; those it lacks are passed over.</summary>
internal sealed unsafe class ShaderProgram(GL gl, ProgramKey key, uint handle)
{
    readonly Dictionary<string, int> locations = [];
    readonly Dictionary<int, Vector4> sent = [];
    readonly Vector4[] lastSingle = new Vector4[3];

    public ProgramKey Key => key;
    public uint Handle => handle;

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector4 value)
    {
        int location = Locate(name);
        if (location < 0 || sent.TryGetValue(location, out Vector4 last) && last == value)
            return;

        sent[location] = value;
        gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
    }

    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>Sets 3 x 4 matrices, each given as three columns.</summary>
    public void SetAffine(string name, ReadOnlySpan<Vector4> columns)
    {
        // Most of the city stands at the origin, and setting even the same matrix again costs the driver work.
        if (columns.SequenceEqual(lastSingle))
            return;
        columns[..lastSingle.Length].CopyTo(lastSingle);

        fixed (Vector4* first = columns)
            gl.UniformMatrix3x4(Locate(name), (uint)columns.Length / 3, false, (float*)first);
    }

    int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}
