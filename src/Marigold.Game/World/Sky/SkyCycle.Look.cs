/*
 * Paint samples the profile at solarTime, lays the weather's colours over it, and hands the
 * results to the skybox and cloud materials, the main light, the shader globals and the
 * atmosphere. A preset replaces the sun's colour and intensity and the ambient colour; the rest
 * still follows solarTime.
 */
namespace Marigold.Game.World;

public sealed partial class SkyCycle
{
    public ParticleSystem? cloud1Particle, cloud2Particle;
    public Material? cloud1Material, cloud2Material;

    ShaderGlobals Globals => Runtime.Graphics.Globals;

    /// <summary>People put their lights on under a dark enough sky.</summary>
    float Gloom => weatherSkyColor.G.FractionBetween(0.68f, 0.35f) * weatherSkyColor.A.FractionBetween(0.85f, 0.95f);

    /// <summary>
    /// The weather colour's alpha is its strength: 0 keeps the clear colour, 1 replaces it.
    /// </summary>
    static Color InWeather(Color clear, Color weather) => clear.Blend(weather, weather.A);

    void Paint()
    {
        PaintSkybox();
        PaintClouds(cloud1Material!, profile.particleCloudsLayer1, clouds1Settings);
        PaintClouds(cloud2Material!, profile.particleCloudsLayer2, clouds2Settings);

        // A preset's sun colour still passes through the weather and the saturation.
        mainLight.Color = SunTinted(InWeather(Preset?.sunColor ?? profile.LightColor.At(solarTime), weatherLightColor));
        mainLight.Intensity = Preset?.sunIntensity ?? profile.sunIntensity.At(solarTime);
        // The skybox material has its own value under this name, from profile.sunColor; this one
        // is the light's final colour.
        Globals.Set(ShaderValues.SunColor, mainLight.Color);
        // The larger wins, so a dark sky can light the city by day. Gloom is a product: a green of
        // 0.35 counts for nothing while alpha is 0.85.
        Globals.Set(ShaderValues.EmissionStrength, MathF.Max(profile.cityLights.At(solarTime), Gloom));

        Atmosphere air = Runtime.Graphics.Atmosphere;
        float ambient = profile.ambientIntensity.At(solarTime);
        // The product binds tighter than the fallback, so a preset's ambient colour skips both the
        // weather and ambientIntensity.
        air.AmbientSky =
            Preset?.ambientColor ?? InWeather(profile.ambientSkyColor.At(solarTime), weatherLightColor) * Color.Grey(ambient, ambient);
        air.FogColor = InWeather(profile.fogColor.At(solarTime), weatherFogColor);
    }

    void PaintSkybox()
    {
        skyboxMat
            .Set(ShaderValues.SkyColor, profile.skyColor.At(solarTime))
            .Set(ShaderValues.HorizonColor, profile.horizonColor.At(solarTime))
            .Set(ShaderValues.SunColor, profile.sunColor.At(solarTime))
            .Set(ShaderValues.StarsIntensity, profile.starsIntensity.At(solarTime))
            .Set(ShaderValues.SunDiskSize, profile.sunDiscSize.At(solarTime))
            .Set(ShaderValues.WeatherSkyColor, weatherSkyColor)
            .Set(ShaderValues.CloudAnimation, new Vector4(cloudAnim, 0f, 0f))
            .Set(ShaderValues.CloudMap, profile.cirrusCloudsTexture)
            .Set(ShaderValues.CloudColor, profile.cirrusCloudsColor.At(solarTime))
            .Set(ShaderValues.CloudAltitude, profile.cirrusCloudsAltitude)
            .Set(ShaderValues.CloudAlpha, profile.cirrusAlpha)
            .Set(ShaderValues.CloudColorPower, profile.cirrusColorPow);

        Matrix4x4.Invert(mainLight.Transform.LocalToWorld, out Matrix4x4 worldToLight);
        Globals.Set(ShaderValues.StarsMatrix, worldToLight);
        // The light shines along its forward axis, so the negated axis points towards the sun.
        Globals.Set(ShaderValues.SunDirection, new Vector4(-mainLight.Transform.Forward, 0f));
    }

    /// <summary>
    /// Alpha is set after the multiplication, so brightness does not alter it.
    /// </summary>
    void PaintClouds(Material material, SkyCycleParticleClouds layer, SkyCycleCloudsSettings settings) =>
        material.Set(
            ShaderValues.CloudsColor, (layer.particleCloudsColor.At(solarTime) * settings.cloudsBrightness).WithAlpha(settings.cloudsAlpha));
}
