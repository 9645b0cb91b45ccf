using System.Runtime.InteropServices;

namespace Marigold.Engine.Rendering;

/// <summary>The bones that move one vertex, strongest first. The weights add up to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static BoneWeights Of(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>Shared by two bones; <paramref name="fraction"/> of it goes to the second.</summary>
    public static BoneWeights Between(int first, int second, float fraction) =>
        new((byte)first, (byte)second, 0, 0, new Vector4(1f - fraction, fraction, 0f, 0f));
}
