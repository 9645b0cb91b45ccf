namespace Marigold.Game.World;

/// <summary>A light that the player can choose in the pause menu, and the hour of the day (0 to 24) whose sky goes with it.</summary>
public sealed record WeatherItem(
    string name, float hour, Color sunColor, float sunIntensity, Color ambientColor, float reflectionIntensity = 1f);

// What the pause menu asks of the light.
public sealed partial class SkyCycle
{
    /// <summary>The share of its colour that the sun keeps.</summary>
    public float sunSaturation = 1f;

    public WeatherItem? Preset { get; private set; }

    /// <summary>Stops the day at a preset. With none, it runs on from where it stands.</summary>
    public void Hold(WeatherItem? preset)
    {
        Preset = preset;
        isProgressSolarTime = preset is null;
        Runtime.Graphics.Atmosphere.ReflectionIntensity = preset?.reflectionIntensity ?? 1f;
        if (preset is not null)
            (isNightPhase, solarTime) = (preset.hour < HoursPerPhase, SolarTimeAt(preset.hour));
    }

    public static float SolarTimeAt(float hour) => 1f - MathF.Abs(hour - HoursPerPhase) / HoursPerPhase;

    Color SunTinted(Color color) =>
        Color.Grey(MathF.Max(color.R, MathF.Max(color.G, color.B)), color.A).Blend(color, sunSaturation);
}
