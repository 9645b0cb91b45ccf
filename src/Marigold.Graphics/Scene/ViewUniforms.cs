using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Marigold.Graphics.Scene;

/// <summary>What every shader knows of the camera and the air, in linear light. Mirrors View.glsl, member for member.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    /// <summary>The light on a white wall that squarely faces a sun of intensity 1.</summary>
    const float FullSun = 1.18f;

    /// <summary>Shader time starts again after this many seconds, before single precision makes the waves stutter.</summary>
    const float TimeWrap = 4000f;

    /// <summary>How many times thicker the haze is when the clouds come right down.</summary>
    const float MistUnderFullCover = 8f;

    /// <summary>The haze lies low: seen from this high it is half as thick.</summary>
    const float HazeHeight = 160f;

    public Matrix4x4 ViewProjection;
    public Vector3 Eye;
    public float Time;
    public Vector3 ToLight;
    public float MarksGlow;
    public Vector3 SunLight;
    public float Lamplight;
    public Vector3 AmbientSky;
    public float Reflectivity;
    public Vector3 AmbientGround;
    public float ToneMapping;
    public Vector3 Zenith;
    public float Overcast;
    public Vector3 Horizon;
    public float MarksMirrors;
    public Vector3 FogColor;
    public float FogDensity;
    public Vector3 ToSun;
    public float Wetness;
    public Vector3 SunHaze;
    public float Puddles;
    public Vector3 ShadowRight;
    public float Snow;
    public Vector3 ShadowUp;
    public float Wind;
    public CascadeBoxes Cascades;
    public float CascadeCount, ShadowTexel, Damp, FigureFade;
    public Vector2 FieldCorner;
    public float FieldScale, FieldLit;
    public Vector3 RayCentre;
    public float FarClip;
    public Vector3 RayRight;
    public float NearClip;
    public Vector4 RayUp;

    /// <summary>The light that the shadow maps were drawn along, which may trail the sun's by a little.</summary>
    public Vector4 ShadowToward;

    /// <summary>How far the eye has moved toward the light since each cascade was drawn.</summary>
    public Vector4 CascadeDepths;

    public ViewUniforms(Stage stage, in Viewpoint viewpoint, float time)
    {
        ViewProjection = viewpoint.ViewProjection;
        Eye = viewpoint.Position;
        Time = time % TimeWrap;
        (NearClip, FarClip) = (viewpoint.Near, viewpoint.Orthographic ? float.MaxValue : viewpoint.Far);
        RayCentre = viewpoint.Forward;
        RayRight = viewpoint.Right * viewpoint.HalfExtent.X;
        RayUp = new Vector4(viewpoint.Up * viewpoint.HalfExtent.Y, 0f);
        FogDensity = viewpoint.Orthographic ? 0f : stage.Atmosphere.FogDensity / (1f + MathF.Max(Eye.Y, 0f) / HazeHeight);
        ToneMapping = stage.Globals.IsOn(ShaderKeywords.ToneMapping) ? 1f : 0f;
        Overcast = stage.Atmosphere.Skybox.GetColor(ShaderValues.WeatherSkyColor).A.Clamp01();
        FogDensity *= 1f + MistUnderFullCover * MathF.Pow(Overcast, 12f);
        TakeLight(stage);
        TakeSky(stage.Atmosphere);
        TakeWeather(stage);
    }

    public static Vector3 Linear(Color color) => color.ToLinear().AsVector3();

    void TakeLight(Stage stage)
    {
        ToSun = -stage.Sun?.Transform.Forward ?? Vector3.Up;
        SunLight = stage.Sun is { } sun ? Linear(sun.Color) * (sun.Intensity * FullSun * (1f - Overcast * Overcast)) : Vector3.Zero;

        // Once the sun has set, the same light shines from the moon's end of its axis.
        ToLight = ToSun.Y < 0f ? -ToSun : ToSun;
        AmbientSky = Linear(stage.Atmosphere.AmbientSky);
        AmbientGround = Linear(stage.Atmosphere.GroundColor) * (AmbientSky * 1.2f + SunLight * (0.2f + 0.5f * ToLight.Y));
        Reflectivity = stage.Atmosphere.ReflectionIntensity;
        Lamplight = stage.Globals.GetFloat(ShaderValues.EmissionStrength);
    }

    void TakeSky(Atmosphere air)
    {
        Color weather = air.Skybox.GetColor(ShaderValues.WeatherSkyColor);
        FogColor = Linear(air.FogColor);
        Zenith = Linear(air.Skybox.GetColor(ShaderValues.SkyColor).Blend(weather * 0.88f, Overcast));
        Horizon = Linear(air.Skybox.GetColor(ShaderValues.HorizonColor).Blend(weather, Overcast));
        float lowSun = 1f - MathF.Abs(ToSun.Y);
        SunHaze = Linear(air.Skybox.GetColor(ShaderValues.SunColor)) * ((0.1f + 0.9f * lowSun * lowSun * lowSun) * (1f - Overcast));
    }

    void TakeWeather(Stage stage)
    {
        ShaderGlobals globals = stage.Globals;
        Puddles = globals.IsOn(ShaderKeywords.RainPuddle) ? 1f : 0f;
        Wetness = Puddles > 0f || globals.IsOn(ShaderKeywords.RainWetness) ? globals.GetFloat(ShaderValues.WetnessAmount) : 0f;
        Damp = Wetness * Overcast.FractionBetween(0.16f, 0.4f);
        Snow = globals.IsOn(ShaderKeywords.Snow) ? globals.GetFloat(ShaderValues.SnowAmount) : 0f;
        Wind = stage.Atmosphere.Wind.Length();
    }

    [InlineArray(ShadowMaps.MaxCascades)]
    public struct CascadeBoxes
    {
        Vector4 first;
    }
}
