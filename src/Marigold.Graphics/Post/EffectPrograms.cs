/*
 * Picks the program for one full-screen pass and fills in the values that come from the effect's
 * material. PostChain calls Use for each ordinary pass, and UseGrade directly when a leading grade
 * is folded into its resolve pass. The source picture, its texel size and the destination are set
 * by PostChain afterwards, on the program returned here.
 */
namespace Marigold.Graphics.Post;

/// <summary>Sets up the shader of a camera effect from its material.</summary>
internal static class EffectPrograms
{
    /// <summary>
    /// A null material, which PostChain adds when a picture only needs stretching, matches no
    /// shader and ends in the plain copy. So does a scanner whose camera provides no depth.
    /// </summary>
    public static ShaderProgram Use(Gpu gpu, Material? material, Camera camera) => material?.Shader switch
    {
        Shader.Blur => gpu.Use(ProgramKey.Screen("Blur")),
        Shader.ColorGrade => UseGrade(gpu, material, camera, ProgramKey.Screen("ColorGrade")),
        Shader.Brightness => UseBrightness(gpu, material),
        Shader.Scanner when camera.ProvidesDepth => UseScanner(gpu, material),
        _ => gpu.Use(ProgramKey.Screen("Copy")),
    };

    /// <summary>The grade's own pass, or another screen pass that grades as it goes.</summary>
    public static ShaderProgram UseGrade(Gpu gpu, Material material, Camera camera, ProgramKey key)
    {
        ShaderGlobals globals = camera.Runtime.Graphics.Globals;
        Texture? ramp = material.GetTexture(ShaderValues.RampTexture);
        if (ramp is not null)
            gpu.Textures.Bind(Slot.Ramp, ramp);

        // Features already in the key are kept, so a resolve pass with bloom still has it here.
        // Without a ramp, nothing is bound and Textured stays off.
        ShaderProgram program = gpu.Use(key with { Features = key.Features | (ramp is null ? Features.None : Features.Textured) });
        program.Set(ShaderValues.GradeParameters, material.GetVector(ShaderValues.GradeParameters, Vector4.One));
        program.Set(
            "finishing", new Vector2(globals.IsOn(ShaderKeywords.Saturation) ? 1f : 0f, globals.IsOn(ShaderKeywords.Vignette) ? 1f : 0f));
        return program;
    }

    static ShaderProgram UseBrightness(Gpu gpu, Material material)
    {
        ShaderProgram program = gpu.Use(ProgramKey.Screen("Brightness"));
        program.Set(ShaderValues.Brightness, material.GetFloat(ShaderValues.Brightness, 1f));
        program.Set(ShaderValues.Contrast, material.GetFloat(ShaderValues.Contrast, 1f));
        return program;
    }

    static ShaderProgram UseScanner(Gpu gpu, Material material)
    {
        ShaderProgram program = gpu.Use(ProgramKey.Screen("Scanner"));
        program.Set("_Color", material.Color.ToLinear());
        program.Set(ShaderValues.ScanDistance, material.GetFloat(ShaderValues.ScanDistance));
        return program;
    }
}
