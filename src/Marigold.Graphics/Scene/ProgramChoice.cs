namespace Marigold.Graphics.Scene;

/// <summary>Picks the plainest program that can draw a surface in a view.</summary>
internal static class ProgramChoice
{
    /// <summary>Within this distance shadows are softened and windows have rooms behind them.</summary>
    public const float CloseUpReach = 100f;

    const int LeastPatternedQuality = 1;
    const int LeastGlossyQuality = 2;
    const int LeastRoomsQuality = 4;
    const int LeastSoftShadowQuality = 5;

    /// <summary>Whether a part is worth drawing run by run; other materials decide for themselves how they look.</summary>
    public static bool SplitsIntoRuns(Renderer renderer, Material material) =>
        renderer is not SkinnedRenderer && material is { Shader: Shader.Lit, Blend: Blend.Opaque, Texture: null, HasValues: false };

    /// <summary>The levels above 3 add features, not lines of their own, so they share its programs.</summary>
    public static int BuildFor(View view) => Math.Min(view.Quality, 3);

    /// <summary>What is left of a surface's needs at the view's quality and in its weather.</summary>
    public static Features Afford(View view, Features needs, bool isClose)
    {
        if (view.Quality < LeastPatternedQuality)
            needs &= ~Features.Patterned;
        if ((needs & Features.Ground) != 0 && view.Uniforms.Wetness > 0f)
            needs |= Features.Puddles | (view.IsRaining ? Features.Raining | Features.Glossy : 0);
        if (view.Quality < LeastGlossyQuality)
            needs &= ~Features.Glossy;

        bool gainsCloseUp = (needs & Features.Glazed) != 0
            ? view.Quality >= LeastRoomsQuality
            : view.Quality >= LeastSoftShadowQuality && view.Shadowing != 0 && (needs & (Features.Glossy | Features.Ground)) != Features.Glossy;
        return needs & ~Features.Ground | (isClose && gainsCloseUp ? Features.CloseUp : 0);
    }

    /// <param name="surface">From <see cref="Afford"/>.</param>
    /// <param name="given">Skinning, textures and the like, which the painter has set up.</param>
    public static ProgramKey For(View view, Material material, Features surface, Features given)
    {
        given |= material.Blend switch
        {
            Blend.Cutout => Features.Cutout,
            Blend.Alpha => Features.Blended,
            Blend.Additive => Features.Additive,
            _ => Features.None,
        };
        if (material.Shader is Shader.Unlit or Shader.Sprite || material.Blend == Blend.Additive)
            return new ProgramKey("Mesh", "Unlit", given);
        if (material.Shader == Shader.Water)
            return new ProgramKey("Mesh", "Water", view.Shadowing, BuildFor(view));

        if (material.Shader is Shader.Paint or Shader.Glass)
            surface = Features.Coated | Features.Glossy;
        else if (material.Has(ShaderValues.Glossiness) || (given & Features.Mirrored) != 0)
            surface = surface & ~Features.CloseUp | Features.Glossy;
        else if ((given & Features.Skinned) != 0)
            surface &= Features.Glossy;
        else if (view.Uniforms.Snow > 0f && (surface & (Features.Glazed | Features.Shop)) == 0)
            surface |= Features.Snowy;
        return new ProgramKey("Mesh", "Lit", given | surface | view.Shadowing, BuildFor(view));
    }
}
