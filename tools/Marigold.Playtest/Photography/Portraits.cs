/*
 * Renders posed people in an otherwise empty scene and returns them as a picture with a
 * transparent background. Take photographs the same moment on black and on grey, and CutOut works
 * out from the difference how far each pixel is covered. AsSticker then puts a rim and a shadow
 * round such a picture. Seat builds one posed figure and also serves scenes outside a portrait.
 */
using Marigold.Content.Animations;
using Marigold.Content.People;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;
using SkiaSharp;

namespace Marigold.Playtest.Photography;

/// <summary>Somebody in a portrait: how far to the right and how far back they stand, and how far they turn to the right.</summary>
sealed record Sitter(Look Look, Posture Stance, float Right = 0f, float Back = 0f, float Turn = 0f, int Face = FaceShape.Smile);

/// <summary>Photographs people with nothing behind them.</summary>
static class Portraits
{
    const float Distance = 14f;
    /// <summary>
    /// A share of the picture's height: 1440 pixels give a rim of 8.64.
    /// </summary>
    const float RimShare = 0.006f;

    /// <summary>The picture reaches from <paramref name="bottom"/> to <paramref name="top"/> above the ground.</summary>
    public static SKImage Take(Studio studio, Vector2 size, float bottom, float top, IEnumerable<Sitter> sitters)
    {
        using var game = TestGame.In();
        game.Runtime.ScreenSize = size;
        game.Runtime.Graphics.Quality.DetailReach = 10f;
        game.Runtime.Graphics.Quality.ShadowResolution = QualitySettings.HighShadowResolution;
        // A vignette would make the background change less towards the edges, while CutOut counts
        // on the same change everywhere.
        game.Runtime.Graphics.Globals.SetKeyword(ShaderKeywords.Vignette, false);
        game.Spawn(new Light(LightKind.Sun) { Color = Color.Hex(0xFFE6C4), Intensity = 1.1f })
            .Transform.Rotation = Quaternion.Euler(24f, 215f, 0f);
        foreach (Sitter sitter in sitters)
            game.Scene.Spawn(Seat(sitter));

        var focus = new Vector3(0f, (bottom + top) / 2f, 0f);
        // The field of view that shows just the asked height at this distance. From 1.1 to 4.3 is
        // 1.6 to each side of the focus, so twice the arctangent of 1.6 / 14, about 13 degrees.
        Camera camera =
            game.ViewFrom(focus + Vector3.Forward * Distance, focus, 2f * MathF.Atan((top - bottom) / 2f / Distance) * Scalar.ToDegrees);
        camera.PostProcessing = false;
        game.RunFrame();

        // No frame is played between the two shots, as any movement would pass for transparency.
        camera.Background = Color.Black;
        using SKImage onBlack = studio.Photograph(game.Runtime);
        camera.Background = Color.Grey(0.5f);
        using SKImage onGrey = studio.Photograph(game.Runtime);
        return CutOut(onBlack, onGrey);
    }

    /// <summary>With the pale edge and the shadow of a paper cut-out.</summary>
    public static SKImage AsSticker(SKImage portrait)
    {
        float rim = portrait.Height * RimShare;
        using var surface = SKSurface.Create(new SKImageInfo(portrait.Width, portrait.Height));
        using var shadow =
            new SKPaint { ImageFilter = SKImageFilter.CreateDropShadowOnly(rim * 2f, rim, rim * 3f, rim * 3f, new SKColor(20, 26, 43, 130)) };
        using var edge = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0xFFFFF7E6), SKBlendMode.SrcIn) };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        // Painted from back to front: shadow, rim, portrait.
        surface.Canvas.DrawImage(portrait, 0f, 0f, smooth, shadow);
        // Steps of 0.3 radians make 21 copies round a circle. The filter keeps their alpha but
        // gives them one colour, so what sticks out is an even outline.
        for (float angle = 0f; angle < MathF.Tau; angle += 0.3f)
            surface.Canvas.DrawImage(portrait, MathF.Cos(angle) * rim, MathF.Sin(angle) * rim, smooth, edge);
        surface.Canvas.DrawImage(portrait, 0f, 0f, smooth);
        return surface.Snapshot();
    }

    public static Entity Seat(Sitter sitter)
    {
        // The camera faces the sitters, so its right is their negative X, and farther back is
        // negative Z.
        Entity root = new Entity(sitter.Look.Name).At(new Vector3(-sitter.Right, 0f, -sitter.Back), Quaternion.Yaw(-sitter.Turn));
        Person person = Person.Hero(root, sitter.Look);
        person.Face.SetBlendWeight(sitter.Face, MeshRenderer.FullBlendWeight * 0.8f);
        root.Add(new Animator(new AnimationGraph(new AnimationLayer(new AnimationState("Posing", sitter.Stance.Breathing()))), person.Rig));
        return root;
    }

    /// <summary>The more a pixel changes with the background, the less of it is covered.</summary>
    static SKImage CutOut(SKImage onBlack, SKImage onGrey)
    {
        using SKPixmap black = onBlack.PeekPixels(), grey = onGrey.PeekPixels();
        byte[] pixels = black.GetPixelSpan().ToArray();
        ReadOnlySpan<byte> other = grey.GetPixelSpan();
        // The first pixel must be bare background, for its change in green is the measure of no
        // cover at all.
        float fullChange = other[1] - pixels[1];
        // No change means covered, and the full change means bare; half of it gives 0.5, which is
        // then placed within 0.25 to 0.97. Only alpha is written, so the colours stay those of the
        // shot on black.
        for (int i = 0; i < pixels.Length; i += 4)
            pixels[i + 3] = (byte)(255f * (1f - (other[i + 1] - pixels[i + 1]) / fullChange).FractionBetween(0.25f, 0.97f));
        return SKImage.FromPixelCopy(new SKImageInfo(onBlack.Width, onBlack.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels);
    }
}
