using SkiaSharp;

namespace Marigold.Engine.Rendering;

/// <summary>A texture that a camera draws into. Its pixels live on the GPU, so a game without a screen has none.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Six square faces round the camera, for reflections.</summary>
    public bool IsCube { get; init; }

    /// <summary>Set by whatever draws the game, once the texture has been drawn into.</summary>
    public SKImage? Drawn { get; set; }

    public override SKImage? Image => Drawn;
}
