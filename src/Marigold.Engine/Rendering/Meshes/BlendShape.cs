namespace Marigold.Engine.Rendering;

/// <summary>How far each vertex of a mesh moves at full weight, and optionally how its normal changes.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets, Vector3[]? NormalOffsets = null);
