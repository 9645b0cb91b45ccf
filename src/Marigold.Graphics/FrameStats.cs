namespace Marigold.Graphics;

/// <summary>What the last picture took. Triangles are those that cameras drew; the shadow maps' are counted apart.</summary>
public record struct FrameStats(int Triangles, int ShadowTriangles, int DrawCalls);
