using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Marigold.Engine.Rendering;

/// <summary>One corner of a mesh, laid out as the GPU reads it.</summary>
/// <remarks>
/// The island's meshes are made, corner by corner, while the world first loads, and the runtime leaves code at its first, plain
/// compilation for as long as it keeps meeting new code; so what writes a corner is compiled fully from the first call.
/// </remarks>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>(0, 0) is a texture's bottom left corner.</summary>
    public Vector2 Uv;

    byte red, green, blue, alpha;
    byte gloss, metal, glow, nightGlow;
    Pattern pattern;
    byte indoors, occlusion, sway;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vertex(Vector3 position, Vector3 normal, Color color, Surface surface = default, Vector2 uv = default)
    {
        Position = position;
        Normal = normal;
        Uv = uv;
        Color = color;
        Surface = surface;
    }

    public Color Color
    {
        readonly get => new(Unpack(red), Unpack(green), Unpack(blue), Unpack(alpha));
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        set => (red, green, blue, alpha) = (Pack(value.R), Pack(value.G), Pack(value.B), Pack(value.A));
    }

    public Surface Surface
    {
        readonly get =>
            new(Unpack(gloss), Unpack(metal), Unpack(glow) * Surface.MaxGlow, Unpack(nightGlow) * Surface.MaxGlow, pattern, indoors > 0);
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        set
        {
            (gloss, metal, pattern, indoors) = (Pack(value.Gloss), Pack(value.Metal), value.Pattern, Pack(value.Indoors ? 1f : 0f));
            (glow, nightGlow) = (Pack(value.Glow / Surface.MaxGlow), Pack(value.NightGlow / Surface.MaxGlow));
        }
    }

    /// <summary>0 under the open sky to 1 where no light reaches.</summary>
    public float Occlusion
    {
        readonly get => Unpack(occlusion);
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        set => occlusion = Pack(value);
    }

    /// <summary>How freely the wind moves it, 0 to 1.</summary>
    public float Sway
    {
        readonly get => Unpack(sway);
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        set => sway = Pack(value);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static byte Pack(float value) => (byte)(value.Clamp01() * 255f + 0.5f);

    static float Unpack(byte value) => value / 255f;
}
