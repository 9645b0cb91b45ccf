using System.Runtime.InteropServices;

namespace Marigold.Engine.Rendering;

/// <summary>The bones that move one vertex, strongest first. The weights add up to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights);
