/*
 * Chooses a sky program by the skybox material, the quality and the eye's height, hands it the
 * material's values and covers the screen behind what is already there. It therefore has to run
 * after the solid things.
 */
namespace Marigold.Graphics.Scene;

/// <summary>Draws the sky wherever nothing else has been drawn.</summary>
internal sealed class SkyPainter(Gpu gpu, View view)
{
    /// <summary>From above this height there is room between the furthest sea and the horizon.</summary>
    const float SeesPastFarClip = 20f;

    /// <summary>
    /// Each name serves both as the material's key and as the program's input, so the two must
    /// match.
    /// </summary>
    static readonly string[] Vectors = [ShaderValues.SunColor, ShaderValues.CloudAnimation, ShaderValues.CloudColor];

    static readonly string[] Numbers =
        [ShaderValues.SunDiskSize, ShaderValues.StarsIntensity, ShaderValues.CloudAltitude, ShaderValues.CloudAlpha,
            ShaderValues.CloudColorPower];

    public void Draw()
    {
        Material sky = view.Stage.Atmosphere.Skybox;
        Texture? cirrus = sky.GetTexture(ShaderValues.CloudMap);
        // Cirrus needs both a map and a quality above 0; stars need an intensity above 0. An eye
        // at height 20 is not yet aloft.
        Features features = (cirrus is not null && view.Quality > 0 ? Features.Textured : 0)
            | (sky.GetFloat(ShaderValues.StarsIntensity) > 0f ? Features.Stars : 0)
            | (view.Uniforms.Eye.Y > SeesPastFarClip ? Features.Aloft : 0);
        ShaderProgram program = gpu.Use(ProgramKey.Screen("Sky", features));
        if (cirrus is not null)
            gpu.Textures.Bind(Slot.Extra, cirrus);

        program.Set(ShaderValues.StarsMatrix, view.Stage.Globals.GetMatrix(ShaderValues.StarsMatrix));
        foreach (string name in Vectors)
            program.Set(name, sky.GetVector(name));
        foreach (string name in Numbers)
            program.Set(name, sky.GetFloat(name));
        gpu.Cover(behindEverything: true);
    }
}
